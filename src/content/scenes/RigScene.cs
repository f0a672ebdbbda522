/*
 * Assembles the rider demo round a single motorbike controller, which the chase camera follows,
 * the telemetry reads and the Director watches. Build makes the bike first, then the two cameras,
 * then the HUD, since each later step takes references from the earlier ones. From then on the
 * Director decides each frame which camera shows and whether the prompt to stand up is visible.
 */
using Forecourt.Rig;
using static Forecourt.Content.DrivingDisplay;
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The rider demo: one motorbike with physics of its own, and a rider who can come off it.</summary>
public static class RigScene
{
    private const float MouseSensitivity = 0.5f;

    public static IEnumerable<SceneObject> Build()
    {
        // The ragdoll is born inside the bike, and its limbs overlap one another.
        Physics.SetLayersCollide(DemoBike.Layer, DemoBike.Layer, false);
        // Collisions within the bike's layer are switched off before this, so that the overlapping
        // limbs do not push one another apart from the start.
        var bike = DemoBike.Build();
        // Starts from the same pose as the bike, offset and raised, so the view does not have to
        // travel to it from elsewhere.
        var chase = new SceneObject("Chase camera").At(RidingArea.Start.Moved(0, -4).Raised(1.8f).Position)
            .With(new Camera { Far = 1200 }, out var chaseCamera)
            .With(new PerfectMouseLook { sensitivity = new(MouseSensitivity) }, new HelicopterCamera
            {
                motorbikeController = bike, PrimaryTarget = bike.Object, counterRotation = true,
                distance = 4.2f, height = 1.9f, lookAtHeight = 1, distanceSnapTime = 0.8f,
                distanceMultiplier = 0.04f, heightDamping = 5,
            });
        // A child of the bike, so it leans and turns with it. It begins hidden, which is why the
        // ride opens in the chase view.
        bike.Object.Add(new SceneObject("On-board camera").At(0, 1.95f, -0.75f).Turned(12, 0, 0).Hidden()
            .With(new Camera { Far = 1200, FieldOfView = 72 }, out var onBoard)
            .With(new SimpleSmoothMouseLook { sensitivity = new(MouseSensitivity), clampInDegrees = new(300, 120) }));
        return
        [
            new SceneObject("Services").With(new GameSettings(), new CursorLock()),
            new SceneObject("Sky").With(
                new Atmosphere { SkyAmbient = Color.Hex(0xB4BDD3), GroundAmbient = Color.Hex(0xAE9B80), HazeDistance = 900 }),
            RidingArea.Build(),
            RidingArea.Start.Place(bike.Object),
            chase,
            Hud(bike, out var fallenPrompt).With(new Director(bike, chaseCamera, onBoard, fallenPrompt)),
            DrivingPause.Build(Keys()),
            TownAmbience.Everywhere(),
        ];
    }

    /// <summary>
    /// Makes new objects on each call, which matters because the hints are shown twice: on the HUD
    /// card and in the pause menu.
    /// </summary>
    private static SceneObject[] Keys() =>
    [
        Hint("Ride", "W", "A", "S", "D"), Hint("Front brake", "Space"), Hint("Fall off", "F"),
        Hint("Stand up", "R"), Hint("View", "C"), Hint("Look round", "Mouse"),
    ];

    /// <summary>
    /// The labels begin empty and are handed to MotorDetails, which has the bike to read from. The
    /// fallen prompt goes out to the caller because the Director, not this method, shows and hides
    /// it.
    /// </summary>
    private static SceneObject Hud(MotorbikeController bike, out SceneObject fallenPrompt) => ScreenLayer("Rider demo", order: 0,
        KeyCard(
            Overline("Telemetry"), Text("").As(out Label velocity), Text("").As(out Label lean),
            Text("").As(out Label omega), Text("").As(out Label steer), Text("").As(out Label rear)
        ).Wide(280).Pinned(Anchor.TopLeft, 20, -20)
            .With(new MotorDetails
            {
                motorbikeController = bike, Velocity = velocity, Lean = lean, Omega = omega, Steer = steer, Rear = rear,
            }),
        KeyCard(Keys()).Pinned(Anchor.BottomLeft, 20, 20),
        fallenPrompt = HudPlate(KeyCap(Key.R, Ink.Accent), Text("Stand up")).Pinned(Anchor.Bottom, y: 90)).Untouchable();

    /// <summary>Changes between the two views; a fall is always watched from the chase camera.</summary>
    private sealed class Director(MotorbikeController bike, Camera chase, Camera onBoard, SceneObject fallenPrompt) : Component
    {
        protected override void OnFrame()
        {
            // The inequality works as a toggle: an unpressed key keeps the view, and a press flips
            // it, as true != true gives false. A press while time is stopped counts for nothing. A
            // fall forces the on-board view off, and it stays off after the rider is up until C is
            // pressed again. The chase camera then takes the opposite of the new state, so the
            // order of these two statements matters.
            onBoard.Object.Active = !bike.fallen && onBoard.Object.Active != (Input.WasPressed(Key.C) && !Time.IsStopped);
            (chase.Enabled, fallenPrompt.Active) = (!onBoard.Object.Active, bike.fallen);
        }
    }
}
