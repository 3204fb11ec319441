namespace Zumbly.Engine.Interface;

/// <summary>A tappable area. What is seen goes on its <see cref="Face"/>, which dips while it is pressed.</summary>
public class Button : Widget, IPointerListener
{
    private const float PressedScale = 0.9f;

    public Button(string name = "", Sprite? background = null)
        : base(name)
    {
        BlocksPointer = true;
        Face = AddChild(new Picture("Face", background) { Anchor = Anchor.Fill, Color = background is null ? Color.Clear : Color.White });
    }

    public Picture Face { get; }

    public Action? Clicked { get; set; }

    public AudioClip? Sound { get; set; }

    /// <summary>A button that is not interactable is dimmed and ignores taps.</summary>
    public bool Interactable
    {
        get;
        set => (field, Face.Alpha) = (value, value ? 1 : 0.5f);
    } = true;

    public void OnPointerDown() => Dip(Interactable ? PressedScale : 1, 0.06f, Ease.OutQuad);

    public void OnPointerUp() => Dip(1, 0.22f, Ease.OutBack);

    public void OnPointerClick()
    {
        if (Interactable)
        {
            App.Current.Audio.Play(Sound);
            OnClick();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    private void Dip(float scale, float seconds, Ease ease)
    {
        Face.KillTweens();
        Face.ScaleTo(new(scale), seconds).Eased(ease);
    }
}
