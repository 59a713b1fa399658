using VantorelGames.Gantrel.Managers;

namespace VantorelGames.Gantrel.Routines;

/// <summary>Routines for plain objects. Main thread only.</summary>
public static class Extensions
{
    /// <returns>Null once the shutdown has begun.</returns>
    public static Routine? Start(this IEnumerable<Wait> routine) => RoutineManager.Instance?.StartRoutine(routine);

    public static void Stop(Routine? routine) => routine?.Stop();
}
