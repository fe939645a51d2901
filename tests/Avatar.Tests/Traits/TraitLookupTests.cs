using Avatar.Traits;
using Engine.Content;
using Engine.Graphics;
using Harness;

namespace Avatar.Tests.Traits;

public sealed class TraitLookupTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("RED DRESS", "REDDRESS")]
    [InlineData("RED-DRESS", "REDDRESS")]
    [InlineData("red dress", "UNKNOWN")]
    [InlineData(null, null)]
    public void A_body_is_found_without_blanks_but_only_in_upper_case(string? name, string? found) =>
        Assert.Equal(found, BodyDatabase.Instance.GetBodyDefinition(name)?.BodyName);

    [Theory]
    [InlineData("wizard hat", "WIZARDHAT")]
    [InlineData("WIZARD", null)]
    public void A_hat_is_found_in_any_case(string name, string? found) =>
        Assert.Equal(found, HatDatabase.Instance.GetHatDefinition(name)?.HatName);

    [Theory]
    [InlineData("happy face ", true)]
    [InlineData("HAPPY FACE  ", false)]
    [InlineData(null, false)]
    public void A_face_forgives_one_trailing_blank(string? name, bool isFound)
    {
        var (faces, material) = (FaceManager.Instance.Faces, new Material());

        Assert.Equal(isFound, faces.GetFaceMaterial(name, ref material, bIsWhiteFace: false));
        Assert.Same(isFound ? faces.GetFaceTexture("HAPPY FACE") : null, material.Texture);
    }

    [Fact]
    public void Backgrounds_fall_back_to_cosmos_and_a_repeated_name_is_rejected()
    {
        using var folder = new TemporaryFolder();
        var (content, rejected) = (new ContentLibrary(folder.Path), new List<string>());
        Directory.CreateDirectory(content.FullPath("background"));
        foreach (var name in new[] { "cosmos", "cosmos.2", "deep-sea", "deepsea", "vip" })
            File.WriteAllText(content.FullPath($"background/{name}.svg"), name == "vip" ? """<svg data-lab="no"/>""" : "<svg/>");

        var backgrounds = new BackgroundDatabase(content, mistake => rejected.Add(mistake.Message));

        Assert.Equal(["COSMOS", "DEEPSEA"], backgrounds.BackgroundTypes);
        Assert.Equal(["DEEPSEA", "VIP", "COSMOS"],
            new[] { "Deep Sea", "VIP", "MARS" }.Select(name => backgrounds.GetBackDefinition(name)!.BGName));
        Assert.StartsWith("background/deepsea.svg", Assert.Single(rejected));
    }
}
