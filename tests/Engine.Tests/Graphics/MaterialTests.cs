/*
 * Checks which material properties count when two materials are compared without their pictures.
 * The test walks the writable properties by reflection, changes one at a time on a copy and
 * expects the comparison to notice, except for those that only place the picture.
 */
using System.Reflection;
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class MaterialTests
{
    /// <summary>
    /// These only move or scale the picture, so a difference in them must not keep two bodies
    /// apart.
    /// </summary>
    private static readonly string[] PictureOnly = [nameof(Material.TextureOffset), nameof(Material.TextureScale)];

    /// <summary>Bodies that look alike without their faces' pictures are drawn together, so every other difference must count.</summary>
    [Fact]
    public void Only_what_the_picture_does_may_differ_between_materials_that_look_alike_unpictured()
    {
        var (first, second) = (Texture.Solid(2, 2, Color.White), Texture.Solid(2, 2, Color.Black));
        var pictured = new Material { Texture = first };

        Assert.True(pictured.LooksAlikeUnpictured(pictured with { Texture = second }));
        // Which picture it is doesn't matter, but whether there is one does.
        Assert.False(pictured.LooksAlikeUnpictured(pictured with { Texture = null }));
        foreach (var property in typeof(Material).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite && property.Name != nameof(Material.Texture)))
        {
            // A fresh copy each time, so that exactly one property differs from the original.
            var changed = pictured with { };
            property.SetValue(changed, Other(property.GetValue(pictured)));
            Assert.True(PictureOnly.Contains(property.Name) == pictured.LooksAlikeUnpictured(changed), property.Name);
        }
    }

    /// <summary>
    /// Returns a value that is sure to differ from the given one. A property of a type without a
    /// case here, or one that is null, throws, so a new kind of property fails the test until it is
    /// handled.
    /// </summary>
    private static object Other(object? value) => value switch
    {
        Color color => color == Color.Black ? Color.White : Color.Black,
        float number => number + 0.5f,
        bool yes => !yes,
        Vector2 vector => vector + Vector2.One,
        Blend blend => blend == Blend.Solid ? Blend.Additive : Blend.Solid,
        _ => throw new InvalidOperationException($"A material's {value?.GetType().Name} needs a case here."),
    };
}
