/*
 * Makes a logo image from the current world's content, so a world must exist before the call.
 */
using Engine.Content;
using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>The game's name as a picture.</summary>
public static class Logo
{
    public static Image Create(float width = Space.Panel) =>
        new(World.Current.Content.LoadTexture("cannon/logo.svg")) { Width = width, Radius = 0, IgnoresPointer = true };
}
