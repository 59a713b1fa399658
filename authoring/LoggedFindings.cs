namespace Fennomar.Authoring;

/// <summary>For the operations that report what is wrong through the engine's log.</summary>
public static class LoggedFindings
{
    /// <returns>The warnings and errors that the work logged, the warnings as such.</returns>
    public static List<Finding> Of(Action work)
    {
        List<Finding> findings = [];
        EngineLog.Written += Collect;
        try
        {
            work();
            return findings;
        }
        finally
        {
            EngineLog.Written -= Collect;
        }

        void Collect(LogEntry entry)
        {
            if (entry.Kind >= LogKind.Warning)
                findings.Add(new(entry.Text, IsWarning: entry.Kind == LogKind.Warning));
        }
    }
}
