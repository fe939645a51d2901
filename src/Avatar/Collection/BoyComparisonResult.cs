namespace Avatar.Collection;

/// <summary>
/// The catalogue avatar that a lab build would copy: its id, its market page and the name that it goes by
/// ("Zephlin #" and a number, or the name that the lab gave it), or empty texts and no page.
/// </summary>
public readonly record struct BoyComparisonResult(string BoyName, string? BoyAddress, string Title);
