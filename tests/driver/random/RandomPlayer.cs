namespace Forecourt.Testing;

/// <summary>
/// Plays without sense: keys, the mouse, clicks on whatever is shown and typed text. It throws a
/// <see cref="StageException"/> as soon as the game logs an error or is in a state that no player should meet.
/// </summary>
public sealed partial class RandomPlayer(Play play, int seed)
{
    /// <summary>Deeds between two proofs that the player can still get back to playing.</summary>
    private const int DeedsPerRound = 60;

    private const int RememberedDeeds = 14;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    private static readonly Key[] HeldKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.MouseLeft, Key.MouseRight];

    private static readonly Key[] CommonKeys =
        [Key.E, Key.E, Key.F, Key.Tab, Key.Escape, Key.Enter, Key.Digit1, Key.Digit2, Key.MouseLeft, Key.R, Key.C, Key.N];

    private static readonly string[] AwkwardTexts =
        ["", "0", "-1", "2147483647", "99999999999999999999", "1e9", "1,5", "1.5", " 7 ", "<b>", "<size=-9>", "٣", "😀", "{0}"];

    private readonly Dice dice = new(seed);
    private readonly Queue<string> lastDeeds = new();
    private readonly string homeScene = Scene.Name;
    private float secondsPlayed;

    /// <summary>The scenes, screens and kinds of interactable that it has come to, by name.</summary>
    public SortedSet<string> Reached { get; } = [];

    /// <summary>Plays whole rounds until so many seconds have passed.</summary>
    public void Run(float seconds)
    {
        // This is how the game notes a price that it cannot read.
        play.ExpectError("Incorrect input");
        try
        {
            for (var end = secondsPlayed + seconds; secondsPlayed < end;)
                PlayRound();
        }
        catch (Exception failure)
        {
            var story = string.Join(", ", lastDeeds);
            throw new StageException($"Seed {seed} from {homeScene}, at {secondsPlayed:0} s, after {story}:\n{failure}");
        }
    }

    private void PlayRound()
    {
        for (var i = 0; i < DeedsPerRound; i++)
        {
            Note(Input.CursorCaptured || (App.IsMobile && dice.Value < 0.5f) ? ActInWorld() : ActOnScreen());
            Wait(frames: dice.Value < 0.1f ? dice.Range(5, 40) : dice.Range(1, 4));
            CheckNumbers();
        }

        RegainControl();
        CheckVehicles();
        if (Scene.Name != homeScene && dice.Value < 0.6f)
            Scene.Load(homeScene);
        else if (dice.Value < 0.04f)
            play.Restart(homeScene, crash: dice.Value < 0.5f);
        Wait(frames: 3);
    }

    private string ActInWorld() => dice.Value switch
    {
        < 0.25f => HoldOrRelease(),
        < 0.45f => Tap(dice.Pick(CommonKeys)),
        < 0.6f => Tap(dice.Pick(AllKeys)),
        < 0.75f => MoveMouse(),
        < 0.77f => Interrupt(),
        < 0.8f => ChangeFortune(),
        < 0.9f when Vexo.PlayerController.Instance?.Car is { IsRunning: true } => FloorIt(),
        _ => VisitSomething(),
    };

    private string ActOnScreen() => dice.Value switch
    {
        < 0.25f when Ui.FocusedField is not null => TypeSomething(),
        < 0.4f when Scene.Find<CarAuctionPanel>() is { } panel => AwaitBidding(panel.manager),
        < 0.6f => ClickSomething(),
        < 0.7f => Tap(dice.Pick(CommonKeys)),
        < 0.78f => Tap(dice.Pick(AllKeys)),
        < 0.86f => HoldOrRelease(),
        < 0.98f => MoveMouse(),
        _ => Interrupt(),
    };

    private string Tap(Key key)
    {
        play.Hold(key).Release(key);
        return $"{key}";
    }

    private string HoldOrRelease()
    {
        var change = new KeyEvent(dice.Pick(HeldKeys), IsDown: dice.Value < 0.55f);
        play.Post(change);
        return $"{change.Key} {(change.IsDown ? "down" : "up")}";
    }

    private string MoveMouse()
    {
        var to = new Vector2(dice.Range(-0.1f, 1.1f), dice.Range(-0.1f, 1.1f)) * Screen.Size;
        play.Post(new MouseMoveEvent(to, (to - Input.MousePosition) / 2)).Post(new ScrollEvent(dice.Range(-2, 3)));
        return "mouse";
    }

    /// <summary>Does not wait for the next frame, so that a second click may land in the same one.</summary>
    private string ClickSomething()
    {
        if (Clickable() is not { Count: > 0 } targets)
            return "nothing to click";
        var (target, area) = dice.Pick(targets);
        var pixel = area.Center + new Vector2(dice.Range(-0.45f, 0.45f) * area.Width, dice.Range(-0.45f, 0.45f) * area.Height);
        play.Post(new MouseMoveEvent(pixel, pixel - Input.MousePosition)).Release(Key.MouseLeft);
        Tap(Key.MouseLeft);
        return dice.Value < 0.15f ? $"click {target.Name} and {ClickSomething()}" : $"click {target.Name}";
    }

    private string TypeSomething()
    {
        var text = dice.Value < 0.4f ? dice.Pick(AwkwardTexts) : FormattableString.Invariant($"{dice.Range(1, 20000)}");
        play.Post(new TextEvent(text));
        return dice.Value < 0.7f ? $"type \"{text}\" {Tap(Key.Enter)}" : $"type \"{text}\"";
    }

    /// <summary>The window is minimised and comes back in another size.</summary>
    private string Interrupt()
    {
        play.Runtime.SetFocused(false);
        play.Runtime.SetPaused(true);
        play.Runtime.WindowSize = new(dice.Range(960, 2560), dice.Range(540, 1440));
        play.Runtime.SetPaused(false);
        play.Runtime.SetFocused(true);
        return "minimise";
    }

    private static List<(SceneObject Target, Rect Area)> Clickable() =>
    [
        .. from shown in Ui.Shown.ToArray()
           let target = shown.Rect.Object
           where target.Get<IPointerTarget>() is not (null or Control { IsInteractable: false })
           where Ui.Raycast(shown.Bounds.Center) is { } hit && (hit == target || hit.IsBelow(target))
           select (target, shown.Bounds),
    ];

    private void Note(string deed)
    {
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > RememberedDeeds)
            lastDeeds.Dequeue();
    }
}
