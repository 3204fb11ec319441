/*
 * Runs a swipeable row of characters bought with the jump game's coins and remembers which one was
 * chosen. On start the scroller builds the row around the stored choice; after that each frame
 * turns pointer input into drag steps, and a release snaps the nearest character to the middle.
 * Drag steps and snapping both move the row through the same method, which derives size and depth
 * from the distance to the middle. Purchases are kept in the store under the character's name, the
 * choice as a position in the list, so renaming or reordering characters changes what saved data
 * means.
 */
namespace Zumbly.Game.LittleGames.GameJump;

/// <summary>One character of the carousel: its name, which is also the key that remembers it was bought, and its price.</summary>
public sealed class Character : Component
{
    public int characterSequenceNumber { get; set; }

    public required string characterName
    {
        // Upper-casing makes the store key independent of case, so names that differ only in case
        // share one purchase.
        get;
        init => field = value.ToUpperInvariant();
    }

    public int price { get; init; }

    public bool isFree { get; init; }

    public bool IsUnlocked => isFree || Store.GetInt(characterName, 0) == 1;

    /// <summary>Buys the character with the jump game's coins, when there are enough.</summary>
    public bool Unlock()
    {
        // Checked before any payment, so a character already owned, or free, is never charged for
        // again.
        if (IsUnlocked)
        {
            return true;
        }

        if (CoinManager.Coins < price)
        {
            return false;
        }

        Store.SetInt(characterName, 1);
        CoinManager.RemoveCoins(price);
        return true;
    }
}

/// <summary>The stored choice of character.</summary>
public static class CharacterManager
{
    public const string CURRENT_CHARACTER_KEY = "QUARNO_CURRENT_CHARACTER";

    public static int CurrentCharacterIndex
    {
        get => App.Current.Store.GetInt(CURRENT_CHARACTER_KEY, 0);
        set => App.Current.Store.SetInt(CURRENT_CHARACTER_KEY, value);
    }

    /// <summary>The stored choice, kept within a list of that many.</summary>
    public static int IndexWithin(int count) => Math.Clamp(CurrentCharacterIndex, 0, Math.Max(0, count - 1));
}

/// <summary>
/// A row of characters, scrolled by swiping; the one nearest the middle is larger, nearer and turning. A locked one can
/// be bought with the jump game's coins, and choosing one opens the scene the carousel leads to.
/// </summary>
public sealed class CharacterScroller : Component
{
    private readonly List<Character> listCharacter = [];
    private Character? currentCharacter;
    private Character? lastCurrentCharacter;
    private Vector2 startPosition;
    /// <summary>
    /// Zero means no drag is being followed; a press that lands on the interface leaves it so, and
    /// holding then moves nothing.
    /// </summary>
    private float startTime;
    private bool isCurrentCharacterRotating;
    private bool hasMoved;
    /// <summary>
    /// Holds either the endless turn or the tween back to facing front, so cancelling it before
    /// starting the other keeps the two from both setting the angles.
    /// </summary>
    private Job? turning;
    private int shownGold = -1;

    /// <summary>
    /// Needs at least one entry, because the start-up code takes the chosen one by index.
    /// </summary>
    public required IReadOnlyList<Func<Character>> characters { get; init; }

    /// <summary>Opened when a character is chosen.</summary>
    public required string TargetScene { get; init; }

    public float minScale { get; init; } = 1;

    public float maxScale { get; init; } = 1.5f;

    public float characterSpace { get; init; } = 3;

    public float moveForwardAmount { get; init; } = 2;

    public float swipeThresholdX { get; init; } = 5;

    public float swipeThresholdY { get; init; } = 30;

    public float rotateSpeed { get; init; } = 30;

    public float snapTime { get; init; } = 0.3f;

    public float resetRotateSpeed { get; init; } = 180;

    public float scrollSpeedFactor { get; init; } = 0.25f;

    public Vector3 centerPoint { get; init; }

    public Vector3 originalScale { get; init; } = Vector3.One;

    /// <summary>Shows a character bought or free, or darkened while it is locked.</summary>
    public required Action<Character, bool> ShowLocked { get; init; }

    public required Label totalGold { get; init; }

    public required Label characterName { get; init; }

    public required Label characterPrice { get; init; }

    /// <summary>What carries the price, shown only while the character is locked.</summary>
    public Node? PriceTag { get; init; }

    public required Node selectButon { get; init; }

    public required Node unlockButton { get; init; }

    public required Node lockButton { get; init; }

    public AudioClip? tick { get; init; }

    public Character? Current => currentCharacter;

    public void UnlockButton()
    {
        if (currentCharacter is { } character && character.Unlock())
        {
            // The buttons are switched here at once; the drop in coins then makes the next frame's
            // refresh hide the price.
            ShowLocked(character, false);
            unlockButton.Active = false;
            selectButon.Active = true;
        }
    }

    public void SelectButton()
    {
        if (currentCharacter is { IsUnlocked: true } character)
        {
            CharacterManager.CurrentCharacterIndex = character.characterSequenceNumber;
            App.Scenes.Load(TargetScene);
        }
    }

    protected override void OnStart()
    {
        var chosen = CharacterManager.IndexWithin(characters.Count);
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i]();
            character.characterSequenceNumber = i;
            Node.AddChild(character.Node);
            character.Node.LocalScale = originalScale;
            // The chosen one lands in the middle: with a spacing of 3 and choice 2, character 0
            // stands at -6 and character 3 at +3.
            character.Node.Position = centerPoint + new Vector3(characterSpace * (i - chosen), 0, 0);
            ShowLocked(character, !character.IsUnlocked);
            ShowIfNear(character);
            listCharacter.Add(character);
        }

        currentCharacter = listCharacter[chosen];
        // The same pose that MoveAll gives at distance zero, so the first drag starts without a
        // jump.
        currentCharacter.Node.LocalScale = originalScale * maxScale;
        currentCharacter.Node.Position += new Vector3(0, 0, -moveForwardAmount);
        StartTurning();
        RefreshButtons(force: true);
    }

    protected override void OnFrame()
    {
        if (Input.Pressed && !App.Interface.IsPointerOverAny)
        {
            (startPosition, startTime, hasMoved) = (Input.Pointer, Time.RealNow, false);
        }
        else if (Input.Held && startTime > 0)
        {
            Drag();
        }
        else if (Input.Released && hasMoved)
        {
            hasMoved = false;
            // The current character changes only here, on release; during a drag the labels and
            // buttons still describe the previous one.
            currentCharacter = listCharacter.MinBy(each => MathF.Abs(each.Node.Position.X - centerPoint.X));
            Run(Snap());
        }

        if (!Input.Held)
        {
            startTime = 0;
        }

        RefreshButtons(force: false);
    }

    private void Drag()
    {
        // Measured from the last accepted step, not from the first touch, so a slow drag adds up
        // until it passes the horizontal threshold.
        var (dx, dy) = (Input.Pointer.X - startPosition.X, MathF.Abs(Input.Pointer.Y - startPosition.Y));
        if (MathF.Abs(dx) < swipeThresholdX || dy > swipeThresholdY)
        {
            return;
        }

        hasMoved = true;
        // The flag lets only the first step of a drag start the turn back to front; later steps
        // leave that tween running.
        if (isCurrentCharacterRotating && currentCharacter is { } turningOne)
        {
            StopTurning(turningOne);
        }

        // At least one frame, which avoids dividing by zero when the press and the step share a
        // moment.
        var elapsed = MathF.Max(GameClock.FrameSeconds, Time.RealNow - startTime);
        // Scales with pointer speed: 20 across in 0.02 s, with a 0.02 s frame and factor 0.25,
        // gives 1000 / 10 * 0.25 * 0.02 = 0.5.
        var step = MathF.Abs(dx) / elapsed / 10 * scrollSpeedFactor * GameClock.FrameSeconds * MathF.Sign(dx);
        MoveAll(step);
        (startPosition, startTime) = (Input.Pointer, Time.RealNow);
    }

    private void MoveAll(float step)
    {
        var half = characterSpace / 2;
        foreach (var character in listCharacter)
        {
            var at = character.Node.Position + new Vector3(step, 0, 0);
            var d = MathF.Abs(at.X - centerPoint.X);
            // Falls from 1 in the middle to 0 at half a spacing, so two neighbours are never
            // enlarged together. With the defaults, 0.75 away gives 0.5: scale 1.25 and 1 nearer.
            var t = d < half ? 1 - d / half : 0;
            character.Node.LocalScale = originalScale * (minScale + (maxScale - minScale) * t);
            character.Node.Position = new(at.X, centerPoint.Y, centerPoint.Z - t * moveForwardAmount);
            // Must follow the move, since it reads the new position; at spacing 3 the limit is
            // 4.8, which keeps neighbours at 3 and hides those at 6.
            ShowIfNear(character);
        }
    }

    /// <summary>Only the ones near the middle are drawn: the others are off the screen anyway.</summary>
    private void ShowIfNear(Character character) => character.Node.Active = MathF.Abs(character.Node.Position.X - centerPoint.X) < characterSpace * 1.6f;

    private IEnumerator<Wait> Snap()
    {
        App.Audio.Play(tick);
        var left = centerPoint.X - currentCharacter!.Node.Position.X;
        // Speed comes from the distance, so snapping takes about snapTime however far it is: 0.9
        // in 0.3 s is 3 per second.
        var speed = MathF.Abs(left) / snapTime;
        while (MathF.Abs(left) > 1e-4f)
        {
            // Capped at what is left, so a long frame cannot overshoot the middle.
            var step = MathF.Sign(left) * MathF.Min(MathF.Abs(left), speed * GameClock.FrameSeconds);
            MoveAll(step);
            left -= step;
            yield return Wait.Frame;
        }

        StartTurning();
    }

    private void StartTurning()
    {
        turning?.Cancel();
        isCurrentCharacterRotating = true;
        var character = currentCharacter!;
        turning = Run(Turn(character));
    }

    /// <summary>
    /// Never ends by itself; it runs until the job is cancelled.
    /// </summary>
    private IEnumerator<Wait> Turn(Character character)
    {
        while (true)
        {
            character.Node.LocalAngles += new Vector3(0, rotateSpeed * GameClock.FrameSeconds, 0);
            yield return Wait.Frame;
        }
    }

    private void StopTurning(Character character)
    {
        turning?.Cancel();
        isCurrentCharacterRotating = false;
        var from = character.Node.LocalAngles.Y;
        // Time follows the angle: 90 degrees at 180 per second takes 0.5 s. The floor below keeps
        // the tween's length above zero when it already faces front.
        var seconds = MathF.Abs(Maths.DeltaAngle(from, 0)) / resetRotateSpeed;
        turning = character.Node.Tween(MathF.Max(seconds, 0.01f), t => character.Node.LocalAngles = new(0, from + Maths.DeltaAngle(from, 0) * t, 0));
    }

    private void RefreshButtons(bool force)
    {
        if (currentCharacter is not { } character)
        {
            return;
        }

        if (shownGold != CoinManager.Coins)
        {
            shownGold = CoinManager.Coins;
            totalGold.Text = shownGold.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A new balance can change which button applies even though the character is the same.
            force = true;
        }

        if (!force && character == lastCurrentCharacter)
        {
            return;
        }

        lastCurrentCharacter = character;
        characterName.Text = character.characterName;
        characterPrice.Text = character.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var unlocked = character.IsUnlocked;
        selectButon.Active = unlocked;
        // Exactly one of the three states holds: with a price of 50, 50 coins offer the purchase
        // and 49 show the lock.
        unlockButton.Active = !unlocked && CoinManager.Coins >= character.price;
        lockButton.Active = !unlocked && CoinManager.Coins < character.price;
        (PriceTag ?? characterPrice).Active = !unlocked;
    }
}
