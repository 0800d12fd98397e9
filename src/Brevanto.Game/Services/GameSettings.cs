namespace Brevanto.Game.Services;

/// <summary>The values of appsettings.json. An address that is left empty is not offered to the player.</summary>
public sealed record GameSettings
{
    public string ApplicationId { get; set; } = "";

    /// <summary>The name under which the store lists the maker's other games.</summary>
    public string Publisher { get; set; } = "";

    /// <summary>The address of a game's page in the Android store, up to the application identifier.</summary>
    public string AndroidStorePrefix { get; set; } = "";

    public string IosStoreLink { get; set; } = "";

    public string BannerUnit { get; set; } = "";

    public string InterstitialUnit { get; set; } = "";

    /// <summary>The devices on which the advertising network serves only test advertisements.</summary>
    public List<string> TestDevices { get; set; } = [];

    /// <summary>The providers' policy pages, by the dictionary key of the link's caption.</summary>
    public Dictionary<string, string> PolicyLinks { get; set; } = [];
}
