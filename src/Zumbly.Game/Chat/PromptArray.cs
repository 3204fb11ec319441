namespace Zumbly.Game.Chat;

/// <summary>One type of prompts: the words the pet suggests, the questions they post, or the actions they offer.</summary>
public sealed class PromptArray
{
    /// <summary>"Normal" is the plain type.</summary>
    public string PromptType { get; init; } = "";

    public IReadOnlyList<string> PromptTerm { get; init; } = [];

    /// <summary>The prompts in the current language, one per term.</summary>
    public List<string> Prompt { get; } = [];

    /// <summary>Empty, or at least as many as <see cref="PromptTerm"/>.</summary>
    public IReadOnlyList<string> QuestionTerm { get; init; } = [];

    public List<string> Question { get; } = [];

    public IReadOnlyList<bool> HaveAction { get; init; } = [];

    public IReadOnlyList<string> ActionName { get; init; } = [];

    public IReadOnlyList<Sprite?> ActionSpriteNormel { get; init; } = [];

    public IReadOnlyList<Sprite?> ActionSpritePress { get; init; } = [];

    /// <summary>Fills the texts from the terms in the current language.</summary>
    public void Translate(Localisation texts)
    {
        Prompt.Clear();
        Prompt.AddRange(PromptTerm.Select(term => texts[term]));
        Question.Clear();
        if (QuestionTerm.Count > 0)
        {
            Question.AddRange(QuestionTerm.Take(PromptTerm.Count).Select(term => texts[term]));
        }
    }
}
