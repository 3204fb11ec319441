namespace Zumbly.Game.LittleGames;

/// <summary>A component that scene data may ask, by name, to do something with one number.</summary>
public interface IMessageReceiver
{
    /// <summary>Does what the message names, and says whether it knew it.</summary>
    bool Receive(string message, float value);
}

/// <summary>Messages by name, for scene data that names what happens: each receiver lists what it answers to.</summary>
public static class Messages
{
    /// <summary>Tells every receiver on the node; returns whether one knew the message.</summary>
    public static bool Send(Node? target, string message, float value)
    {
        var known = false;
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            known |= target.Components[i] is IMessageReceiver receiver && receiver.Receive(message, value);
        }

        return known;
    }

    /// <summary>The first live node of the current scene with that tag.</summary>
    public static Node? Tagged(string tag)
    {
        foreach (var node in App.Current.Scenes.Current.FindAll<Node>())
        {
            if (node.Tag == tag && node.IsLive)
            {
                return node;
            }
        }

        return null;
    }
}
