namespace CFramework;

/// <summary>A notice that may lie beside the tables, as JSON.</summary>
public sealed record EmfData(string? status, string? message);
