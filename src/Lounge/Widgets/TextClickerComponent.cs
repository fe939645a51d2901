/*
 * Listens to the owning label from its creation on, and turns a clicked link's id into one of two
 * addresses to open.
 */
using Engine.Interface;
using Platform.Settings;
using Platform.Web;

namespace Lounge.Widgets;

/// <summary>Opens its rich label's links: "boyURL" leads to <see cref="HomePageUrl"/>, any other to the market.</summary>
public sealed class TextClickerComponent : Behaviour
{
    public const string HomePageLink = "boyURL";

    public string? HomePageUrl { get; set; } = LinkSettings.Current.Home?.AbsoluteUri;
    public string? DefaultUrl { get; init; } = LinkSettings.Current.Marketplace?.AbsoluteUri;

    protected override void Created() => ((Label)Owner).LinkClicked += Open;

    private void Open(string id)
    {
        // The match is exact and case-sensitive, so "boyurl" takes DefaultUrl. Either address is
        // null when its setting is missing.
        var address = id == HomePageLink ? HomePageUrl : DefaultUrl;
        World.Log.LogInformation("URL clicked: id={Id}   ==>   url={Address}", id, address);
        AddressOpener.OpenPage(address);
    }
}
