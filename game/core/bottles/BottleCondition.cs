namespace Fennomar.Scripts.Behaviours.BottleSystem;

public enum BottleCondition
{
    Empty = 0,

    /// <summary>It holds liquid and can be picked up.</summary>
    Free = 1,

    /// <summary>The source of a running pour.</summary>
    Moving = 2,

    /// <summary>The target of one or more running pours.</summary>
    Filling = 3,

    /// <summary>Full of one colour.</summary>
    Complete = 4,

    /// <summary>Held out of play.</summary>
    Locked = 5,
}
