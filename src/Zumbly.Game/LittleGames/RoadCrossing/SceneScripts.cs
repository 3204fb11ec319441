namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>A button that keeps doing its job while it is held down, as a hop button keeps hopping.</summary>
public sealed class QomraButtonFunction : Component, IPointerListener
{
    public required Action<string> functionTarget { get; init; }

    public string functionParameter { get; init; } = "";

    public AudioClip? soundClick { get; init; }

    public AudioSource? soundSource { get; init; }

    public void OnPointerDown() => soundSource?.PlayOneShot(soundClick);

    public void OnPointerHeld()
    {
        if (Time.Scale > 0 && Node is Widget widget && widget.Contains(Input.Pointer))
        {
            ExecuteFunction();
        }
    }

    public void ExecuteFunction() => functionTarget(functionParameter);
}

/// <summary>What the buttons of a road-crossing scene ask of the scene: another scene, again, or the end of the run now.</summary>
public sealed class QomraLoadLevel : Component
{
    public void LoadLevel(string levelName)
    {
        Time.Scale = 1;
        App.Scenes.Load(levelName);
    }

    public void ShowOver() => FindInScene<QomraGameController>()?.GameOverSet();

    public void RestartLevel() => LoadLevel(App.Scenes.Current.Name);
}

/// <summary>Walks its text, picture or model through a list of colours, easing from each to the next.</summary>
public sealed class QomraAnimateColors : Component
{
    private Color color;

    public required IReadOnlyList<Color> colorList { get; init; }

    public int colorIndex { get; private set; }

    /// <summary>Seconds that each colour is aimed at before the next.</summary>
    public float changeTime { get; init; } = 1;

    public float changeTimeCount { get; private set; }

    /// <summary>How quickly the colour eases towards the one aimed at, a second.</summary>
    public float changeSpeed { get; init; } = 1;

    public bool isPaused { get; set; }

    public bool isLooping { get; init; } = true;

    public void SetColor()
    {
        color = colorList[colorIndex];
        Paint();
    }

    protected override void OnStart()
    {
        if (colorList.Count > 0)
        {
            SetColor();
        }
    }

    protected override void OnFrame()
    {
        if (isPaused || colorList.Count == 0)
        {
            return;
        }

        // Counted in real time, as it mostly colours a panel that shows while the game stands still.
        changeTimeCount += GameClock.FrameSeconds;
        if (changeTimeCount >= changeTime)
        {
            changeTimeCount -= changeTime;
            colorIndex = colorIndex + 1 < colorList.Count ? colorIndex + 1 : isLooping ? 0 : colorIndex;
        }

        color = Color.Lerp(color, colorList[colorIndex], Maths.Clamp01(changeSpeed * GameClock.FrameSeconds));
        Paint();
    }

    private void Paint()
    {
        if (Node is Label label)
        {
            label.Color = color;
        }
        else if (Node is Picture picture)
        {
            picture.Color = color;
        }
        else if (Node.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Tint = color;
        }
    }
}
