namespace Avatar.Collection;

/// <summary>The catalogue avatar that a lab build would copy: its id and its market page, or an empty name and no page.</summary>
public readonly record struct BoyComparisonResult(string BoyName, string? BoyAddress);
