namespace Zumbly.Game.Player;

/// <summary>The coin bank and the state of the current run. Only the coins survive a restart.</summary>
public static class PlayerPrefsKey
{
    private const string CoinsKey = "GameCoins";
    private const int StartingCoins = 50;

    public delegate void EventHandle();

    /// <summary>Raised after every call of <see cref="AddGameCoins"/>, whether or not the balance changed.</summary>
    public static Signal<EventHandle> OnCoinChange => Run.OnCoinChange;

    public static ref bool IsShowAdsBefore => ref Run.IsShowAdsBefore;

    public static ref bool IsShowNetMore => ref Run.IsShowNetMore;

    /// <summary>The screen's safe area as it is now: a window is safe all over, whatever size it was made since the start.</summary>
    public static Rect SafeArea => App.Current.Screen.SafeArea;

    public static ref int GameSceneAdsNum => ref Run.GameSceneAdsNum;

    public static ref int GameSceneAdsShowNum => ref Run.GameSceneAdsShowNum;

    public static ref int ChatAdsNum => ref Run.ChatAdsNum;

    public static ref int ChatAdsShowNum => ref Run.ChatAdsShowNum;

    public static ref int ChatRewardAdsNum => ref Run.ChatRewardAdsNum;

    public static ref int ChatRewardAdsShowNum => ref Run.ChatRewardAdsShowNum;

    public static ref int ChatExpandLength => ref Run.ChatExpandLength;

    public static ref string Language => ref Run.Language;

    public static ref string LanguageCode => ref Run.LanguageCode;

    /// <summary>The scene that the tip-loading scene opens.</summary>
    public static ref string NextScene => ref Run.NextScene;

    public static ref bool ShowSceneTips => ref Run.ShowSceneTips;

    public static ref int changeMoreNumber => ref Run.ChangeMoreNumber;

    public static ref int changeMoreShowAdsNumber => ref Run.ChangeMoreShowAdsNumber;

    public static ref int DestroyAdsNumber => ref Run.DestroyAdsNumber;

    public static ref int DestroyShowAdsNumber => ref Run.DestroyShowAdsNumber;

    /// <summary>Whether the pointer is over a widget of the atlas layer.</summary>
    public static bool IsMouseOverUI => App.Current.Interface.IsPointerOver(InterfaceLayer.Atlas);

    /// <summary>Whether there is a touch, and it is over a widget of the canvas layer.</summary>
    public static bool IsMouseOveUGUI => App.Current.Input.IsTouching && App.Current.Interface.IsPointerOver(InterfaceLayer.Canvas);

    /// <summary>The more-apps prompt comes at the first chance, then after 3, 6, 10, 15... further ones.</summary>
    public static bool CanShowMore =>
        changeMoreShowAdsNumber == 0 || changeMoreNumber >= (changeMoreShowAdsNumber + 1) * (changeMoreShowAdsNumber + 2) / 2;

    public static bool CanshowDestroyAds => DestroyAdsNumber >= 2 * DestroyShowAdsNumber;

    private static RunState Run => App.Current.State<RunState>();

    public static int GetGameCoins() => App.Current.Store.GetInt(CoinsKey, StartingCoins, min: 0);

    /// <summary>Earns or, with a negative amount, spends. The balance stops at 0 and at the largest number.</summary>
    public static void AddGameCoins(int Coins)
    {
        App.Current.Store.SetInt(CoinsKey, (int)Math.Clamp((long)GetGameCoins() + Coins, 0, int.MaxValue));
        foreach (var handler in OnCoinChange)
        {
            handler();
        }
    }

    private sealed class RunState
    {
        public readonly Signal<EventHandle> OnCoinChange = new();
        public bool IsShowAdsBefore;
        public bool IsShowNetMore;
        public int GameSceneAdsNum = 1;
        public int GameSceneAdsShowNum = 3;
        public int ChatAdsNum;
        public int ChatAdsShowNum = 3;
        public int ChatRewardAdsNum;
        public int ChatRewardAdsShowNum = 10;
        public int ChatExpandLength = 12;
        public string Language = "English";
        public string LanguageCode = "en";
        public string NextScene = SceneNames.Walk;
        public bool ShowSceneTips = true;
        public int ChangeMoreNumber;
        public int ChangeMoreShowAdsNumber;
        public int DestroyAdsNumber;
        public int DestroyShowAdsNumber = 1;
    }
}
