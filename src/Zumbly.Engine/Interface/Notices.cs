namespace Zumbly.Engine.Interface;

/// <summary>Shows the player a short line about what just happened, such as where a picture went.</summary>
public interface INoticeBoard
{
    void Show(string text);
}

public static class Notices
{
    /// <summary>Tells the player <paramref name="text"/> on the run's notice board, and logs it.</summary>
    public static void Tell(this App app, string text)
    {
        app.Log.Info(text);
        app.Service<INoticeBoard>()?.Show(text);
    }

    /// <summary>Tells the player the text of <paramref name="term"/> in the current language, with <paramref name="detail"/> for "{0}".</summary>
    public static void TellTerm(this App app, string term, string detail = "") =>
        app.Tell(app.Texts[term].Replace("{0}", detail, StringComparison.Ordinal));
}
