namespace Fennomar.Authoring;

/// <summary>For the operations that report what is wrong through the engine's log.</summary>
public static class LoggedFaults
{
    /// <returns>The warnings and errors that the work logged.</returns>
    public static List<string> Of(Action work)
    {
        List<string> faults = [];
        EngineLog.Written += Collect;
        try
        {
            work();
            return faults;
        }
        finally
        {
            EngineLog.Written -= Collect;
        }

        void Collect(LogEntry entry)
        {
            if (entry.Kind >= LogKind.Warning)
                faults.Add(entry.Text);
        }
    }
}
