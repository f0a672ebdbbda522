/*
 * Builds the game world in which the town's tests run. Open starts a Stage on a scene made of
 * Basics followed by the test's extras, and tests then reach the running objects through Find,
 * Hero, Clock and Progress. Sheet, Text and Knob make simple panels whose labels and buttons come
 * back as out variables, ready to be wired to the game's own components. Scenes are given as
 * functions, so a restart builds new objects, and references taken before it are stale.
 */
namespace Forecourt.Game.Tests;

/// <summary>The town's services, HUD and player on a bare plain, with whatever else a test adds.</summary>
public static class Yard
{
    public const string Name = "yard";

    /// <summary>A scene with no player and no clock, like the menu.</summary>
    public const string Elsewhere = "elsewhere";

    public const string Password = "hunter2secret";

    /// <summary>
    /// One instance serves many tests. A test that needs something else derives a copy using
    /// "with".
    /// </summary>
    public static StageOptions Options { get; } = new() { Settings = Settings() };

    /// <summary>
    /// With both unit settings present adverts can be shown; under the plain Options gated actions
    /// run at once and no reward is paid.
    /// </summary>
    public static StageOptions WithAdverts { get; } = new()
    {
        Settings = Settings((AdsManager.InterstitialUnitSetting, "between"), (AdsManager.RewardedUnitSetting, "paid")),
    };

    public static PlayerDataClass Progress => PlayerData.playerData;
    public static Player Hero => Find<Player>();
    public static TimeManager Clock => Find<TimeManager>();

    /// <summary>
    /// The extras come after Basics, so their OnCreate can already look up the clock and other
    /// services. Two frames run before the stage is returned, which lets the scene settle before a
    /// test acts.
    /// </summary>
    public static Stage Open(Func<IEnumerable<SceneObject>>? extras = null, StageOptions? options = null) => new Stage(
        new()
        {
            Scenes = [new(Name, () => [.. Basics(), .. extras?.Invoke() ?? []]), new(Elsewhere, () => [])],
            Input = new()
            {
                Axes =
                {
                    ["Horizontal"] = new() { Negative = [Key.A], Positive = [Key.D] },
                    ["Vertical"] = new() { Negative = [Key.S], Positive = [Key.W] },
                },
            },
            StartUp = () =>
            {
                // Runs when the game starts, before the first scene's tests touch anything: the
                // advert service is handed over first, then the saved progress is read.
                AdsManager.Init(LocalAdService.Launch());
                PlayerData.LoadData();
            },
        },
        Name,
        options ?? Options).Frames(2);

    /// <summary>
    /// Hidden objects count too, so a closed panel or a switched-off sign is found. A missing one
    /// throws here, at the cause, instead of giving null to the test.
    /// </summary>
    public static T Find<T>() where T : class =>
        Scene.Find<T>(includeHidden: true) ?? throw new StageException($"No {typeof(T).Name}.");

    /// <summary>A point so far ahead of where a new player stands, and so high above the ground.</summary>
    public static Vector3 Ahead(float metres, float height) => PlayerDataClass.StartPosition.Flat + new Vector3(0, height, metres);

    /// <summary>Something to use, in a trigger at eye height.</summary>
    public static SceneObject InSight(Component thing, float metres = 2) =>
        new SceneObject("Thing").At(Ahead(metres + 0.5f, 1.65f)).With(new BoxCollider { IsTrigger = true }, thing);

    /// <summary>A canvas with the widgets in a column.</summary>
    public static SceneObject Sheet(string name, params SceneObject[] widgets)
    {
        // Rows hang from the top centre, 26 apart and 24 high, which leaves a gap of 2: the third
        // widget sits at -52. Widgets that do not overlap can each be clicked.
        foreach (var (row, widget) in widgets.Index())
            widget.Attach(UiRect.Pinned(new(0.5f, 1), position: new(0, -26 * row), size: new(300, 24)));
        return new SceneObject(name).With(new Canvas()).Holding(widgets);
    }

    public static SceneObject Text(out Label label) => new SceneObject("Text").With(new Label(), out label);

    public static SceneObject Knob(string name, out Button button, Key key = Key.None) =>
        new SceneObject(name).With(new Image { BlocksPointer = false }).With(new Button { Key = key }, out button);

    /// <summary>
    /// Adds the password to whatever is passed in, so saving works under every set of options.
    /// ToDictionary throws on a repeated name, so callers must not pass the password themselves.
    /// </summary>
    private static Dictionary<string, string> Settings(params (string Name, string Value)[] more) =>
        more.Append((Name: SaveDataManager.PasswordSetting, Value: Password)).ToDictionary();

    /// <summary>
    /// Builds the parts in the order of their needs: HUD labels first, as UIManager and Player take
    /// them, then the camera, then the player. It runs again for each loading of the scene.
    /// </summary>
    private static IEnumerable<SceneObject> Basics()
    {
        var hud = Sheet(
            "HUD",
            Text(out var clock),
            Text(out var day),
            Text(out var prompt),
            Text(out _).With(new PlayerMoneyText()),
            Text(out _).With(new PlayerExperienceText()),
            Text(out _).With(new OfficeStatsText()),
            new SceneObject("Fade").With(new Image(), out var fade),
            Knob("Use", out var use, Key.E));
        // Attached after the sheet is made, since the labels and the fade image exist only once
        // Sheet's arguments have been evaluated. The toast is a function because each message
        // needs a label of its own.
        hud.Attach(new UIManager
        {
            clockText = clock,
            dayText = day,
            fadeImage = fade,
            Interactions = use.Object,
            infoTextPrefab = () => Text(out _).With(new UiRect()).Named("Toast"),
        });
        // These two join the HUD directly, outside the column, so they take no row.
        hud.Holding(new SceneObject("Strike").As(out var strike), new SceneObject("Drink").As(out var drink));

        // The walker and the player must share this one camera. It is later placed on "Eyes", 0.65
        // above the player's origin, so that looking and using go along the same line.
        var walker = new FirstPersonController { playerCamera = new() };
        var player = new Player
        {
            personController = walker,
            c = walker.playerCamera,
            pressEGameObjec = prompt.Object,
            pressEGameObjecText = prompt,
            pressHammerAttack = strike,
            hammer = new SceneObject("Hammer").Hidden(),
            beerHand = new SceneObject("Bottle").Hidden(),
            drinkBeerButton = drink,
        };
        // Key E works the Use button, and the button calls the player. Pressing E in a test
        // therefore passes through the HUD, as a click on it would.
        use.Clicked += player.InteractWithObject;

        // The sky comes first because its out variable is passed to TimeManager further down; list
        // elements are evaluated in order. The ground box is centred at -0.5 and 1 thick, so its
        // top lies at height 0.
        return
        [
            new SceneObject("Sky").With(new Atmosphere(), out var sky),
            hud,
            new SceneObject("Services")
                .With(new GameSettings(), new PanelsManager(), new PlayerUI(), new TimeManager { sky = sky }, new Bootstrapper()),
            new SceneObject("Ground").With(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(400, 1, 400) }),
            new SceneObject("Player").Tagged(Player.Tag).With(FirstPersonController.Physique()).With(walker, player)
                .Holding(new SceneObject("Eyes").At(0, 0.65f, 0).With(player.c), player.hammer, player.beerHand),
        ];
    }
}
