using Zumbly.Game.Chat;

namespace Zumbly.Content.Chat;

/// <summary>The prompt sets of a pet scene: each type's questions, and the actions that the pet's panel can carry out.</summary>
public static class ChatPrompts
{
    public static readonly Dictionary<string, Sprite> ActionPictures = new()
    {
        ["Eat"] = ChatArt.Meal,
        ["KungFu"] = ChatArt.KungFu,
        ["BambooForest"] = ChatArt.Bamboo,
        ["MapleForest"] = ChatArt.Maple,
        ["Snow"] = ChatArt.Snow,
    };

    /// <summary>Pictures of the prompt types, for their toggles.</summary>
    public static readonly Dictionary<string, Sprite> TypePictures = new()
    {
        [AIManager.NormalType] = Icon.Heart,
        ["Food"] = PosterIcons.Apple,
        ["Play"] = ChatArt.Ball,
    };

    /// <param name="canPlay">Whether the pet's panel can carry out an action here; only those are offered.</param>
    public static List<PromptArray> For(Func<string, bool> canPlay)
    {
        ChatTexts.Table.Load();
        return [.. ChatTexts.QuestionSets.Select(set =>
        {
            var actions = ChatTexts.Actions.Where(action => action.Type == set.Type && canPlay(action.Action)).Select(action => action.Action).ToList();
            var questions = set.Questions;
            var count = questions.Length + actions.Count;
            return new PromptArray
            {
                PromptType = set.Type,
                PromptTerm = [.. questions.Select(id => "Chat.Prompt." + id), .. actions.Select(action => "Chat.Action." + action)],
                QuestionTerm = [.. questions.Select(id => "Chat.Question." + id), .. actions.Select(_ => "")],
                HaveAction = [.. Enumerable.Range(0, count).Select(i => i >= questions.Length)],
                ActionName = [.. questions.Select(_ => ""), .. actions],
                ActionSpriteNormel = [.. questions.Select(_ => (Sprite?)null), .. actions.Select(action => (Sprite?)ActionPictures[action])],
                ActionSpritePress = [.. questions.Select(_ => (Sprite?)null), .. actions.Select(action => (Sprite?)ActionPictures[action])],
            };
        })];
    }
}
