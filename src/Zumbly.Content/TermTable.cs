using Zumbly.Game.GUI;

namespace Zumbly.Content;

/// <summary>
/// A feature's own words, each in all the game's languages in the order of the language chooser. They join the run's
/// texts the first time one of them is asked for.
/// </summary>
public sealed class TermTable(params (string Term, string[] Texts)[] rows)
{
    private static readonly string[] Codes = Array.ConvertAll(UILanguage.LanguageList, language => language.Code);

    /// <summary>The text of a term in the current language.</summary>
    public string Of(string term)
    {
        Load();
        return App.Current.Texts[term];
    }

    /// <summary>Adds the table's words to the run's texts, for code that looks its terms up there itself.</summary>
    public void Load()
    {
        var texts = App.Current.Texts;
        if (!texts.Has(Codes[0], rows[0].Term))
        {
            foreach (var (each, words) in rows)
            {
                texts.Add(each, Codes, words);
            }
        }
    }
}
