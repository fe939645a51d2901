namespace Avatar.Collection;

/// <summary>The token ids that the game asks the catalogue for by name.</summary>
public static class CatalogueKeys
{
    public const string Demo = "DEMO";
    public const string Stacks = "STX";
    public const string Bitcoin = "BTC";
    public const string Haldrix = "HALDRIX";
    public const string Zephlin = "ZEPHLIN";
    public const string Scots = "SCOTS";
    public const string Starter = "character_000";
}
