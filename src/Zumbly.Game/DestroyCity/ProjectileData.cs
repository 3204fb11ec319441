namespace Zumbly.Game.DestroyCity;

/// <summary>What a blow, a blast or a burn hands to the thing that it hits.</summary>
public sealed class ProjectileData
{
    /// <summary>The giant's own blows.</summary>
    public const string Player = "Player";

    /// <summary>Who hits: <see cref="Player"/> for the giant, one space for a blast or a burn.</summary>
    public string prefab { get; set; } = " ";

    /// <summary>The hitter's level, which a building compares with its own.</summary>
    public int level { get; set; } = 1;

    public Vector3 startPosition { get; set; }

    /// <summary>Which way the thing hit is pushed.</summary>
    public Vector3 direction { get; set; }

    public float damage { get; set; }

    public float strength { get; set; } = 1;

    /// <summary>The share of a blast's life that is left.</summary>
    public float lifePercentage { get; set; } = 1;

    /// <summary>1 as a touch begins, 2 while it goes on, 0 for neither.</summary>
    public int CollsionType { get; set; }

    /// <summary>Whether a prop may be pushed.</summary>
    public bool AddForce { get; set; } = true;

    /// <summary>What set a blast off.</summary>
    public Node? sender { get; set; }
}

/// <summary>The slot in which a blast hands one thing that it hit to <see cref="AreaDamageManager.AreaDamage"/>.</summary>
public sealed class HitData
{
    public Node? hit { get; set; }
}

/// <summary>The layers that the city's things live on; blasts see all five.</summary>
public static class CityLayers
{
    public const int Props = 16, Vehicles = 17, Buildings = 18, Human = 19, Destructibles = 20;

    public static readonly LayerMask Blasted = LayerMask.Of(Props, Vehicles, Buildings, Human, Destructibles);

    /// <summary>What the giant's blows and its ground probe see: every layer but 2, 4 and 8, where the triggers, the water and the giant itself lie.</summary>
    public static readonly LayerMask Struck = ~LayerMask.Of(2, 4, 8);
}
