namespace Zumbly.Game.LittleGames;

/// <summary>What the mini-games keep for the run of the app; it starts at zero at each launch.</summary>
public static class LittleGameData
{
    /// <summary>The car runner offers an interstitial at a result only while this is 0.</summary>
    public static ref int Game_Car_Ads_Num => ref App.Current.State<RunState>().CarAdsNum;

    private sealed class RunState
    {
        public int CarAdsNum;
    }
}
