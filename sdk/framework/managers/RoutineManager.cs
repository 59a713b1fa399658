namespace VantorelGames.Gantrel.Managers;

/// <summary>Hosts the routines of objects that are not components.</summary>
public sealed class RoutineManager : SingletonBehaviour<RoutineManager>;
