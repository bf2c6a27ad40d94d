namespace Orvantide.Game;

// The quality slider, the rate prompt, the links and the adverts.
public sealed partial class menuskript
{
    private const int PutOffOnce = 10;

    public Slider SetQualityLevelSlider = null!;

    /// <summary>The rate window.</summary>
    public SceneObject Rateoknoo = null!;

    public bool Reklama;

    /// <summary>"Adverts": the objects of the first, the third and the second network.</summary>
    private SceneObject?[] reklamy = new SceneObject?[3];

    public void QualityLevelSlider()
    {
        GetMemory.LimitTextures(Preferences.GetInt(MenuKeys.Memory));
        var notch = SetQualityLevelSlider.Value * 4;
        if (float.IsInteger(notch))
            Quality.Level = 1 + (int)notch;
        Preferences.SetFloat(MenuKeys.Quality, SetQualityLevelSlider.Value);
    }

    /// <summary>Opens the rate window.</summary>
    public void rateOkno() => Rateoknoo.Active = true;

    /// <summary>Closes the rate window for good.</summary>
    public void clase()
    {
        Rateoknoo.Active = false;
        Preferences.SetInt(MenuKeys.NeverAskForRating, 1);
    }

    /// <summary>Puts the rating off; the second time, for good.</summary>
    public void remind()
    {
        Rateoknoo.Active = false;
        Preferences.SetInt(MenuKeys.NeverAskForRating, Preferences.GetInt(MenuKeys.RatingPutOff) == PutOffOnce ? 1 : 0);
        Preferences.SetInt(MenuKeys.RatingPutOff, PutOffOnce);
    }

    /// <summary>"Rate link": opens the game's store page.</summary>
    public void rateOdkaz()
    {
        clase();
        Device.OpenLink(StoreLinks.Details(Product.PackageId));
    }

    public void moregames() => Device.OpenLink(amazon ? KnownSettings.OtherStoreSearch.Value : StoreLinks.MoreGames);

    /// <summary>Opens the maker's community page.</summary>
    public void google() => Device.OpenLink(KnownSettings.CommunityPage.Value);

    /// <summary>Opens the maker's social-network page.</summary>
    public void facebook() => Device.OpenLink(KnownSettings.SocialPage.Value);

    /// <summary>Opens the maker's video channel.</summary>
    public void youtube() => Device.OpenLink(KnownSettings.VideoChannel.Value);

    public void exit() => Device.Quit();

    /// <summary>"Advert": asks the scheduler for an interstitial.</summary>
    public void reklama() => reklamaa?.reklam();

    /// <summary>Plays a rewarded video: of the first network, the third, the first, and round again.</summary>
    public void reklamaReward()
    {
        var turn = Preferences.GetInt(MenuKeys.AdvertTurn);
        if (turn is 0 or 2)
            reklamy[0]?.Get<AdsAPlay>()?.ShowRewardedAd();
        else if (turn == 1)
            reklamy[1]?.Get<AdsCGlue>()?.reward();
        Preferences.SetInt(MenuKeys.AdvertTurn, turn >= 2 ? 0 : turn + 1);
    }

    public void ReklamaFalse() => Reklama = false;

    private IEnumerator<Wait> FindAdvertObjects()
    {
        yield return Wait.Seconds(0.3f);
        reklamy = [World.Tagged(AdsAPlay.Tag), World.Tagged(AdsCGlue.Tag), World.Tagged(AdsB_example.Tag)];
    }
}
