namespace Courtyard.Services;

// The one banner: loaded under "PauseMenu" and kept hidden until the scene shows it.
public sealed partial class AdvertisementController
{
    public const string BannerPlacement = "PauseMenu";

    /// <summary>Whether the banner view was made (at the first frame).</summary>
    public bool bannerAdView;

    public void LoadBannerAd()
    {
        if (ads == null) return;
        ads.LoadBanner(BannerPlacement);
        ads.HideBanner();
    }

    public void ShowBanner() => ads?.ShowBanner();

    public void HideBanner() => ads?.HideBanner();
}
