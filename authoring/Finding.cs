namespace Fennomar.Authoring;

/// <summary>What a check found. A warning is worth reading but is no fault.</summary>
public sealed record Finding(string Text, bool IsWarning = false);
