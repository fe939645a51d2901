namespace Lounge.Showcase;

/// <summary>What only one of the two cameras round the showcased avatar may see. The avatar itself is on layer 0.</summary>
public static class ShowcaseLayers
{
    public const int Terrace = 1;
    public const int PortraitPlate = 2;
}
