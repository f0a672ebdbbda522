/*
 * Steps the game for the random player and checks its state, throwing a StageException at the
 * first thing that is wrong. PlayRound calls Wait and CheckNumbers after every deed, then
 * RegainControl and CheckVehicles once its deeds are done. Wait also keeps secondsPlayed, by which
 * Run decides when to stop, and starts the game again when it asks to quit.
 */
using Vexo;

namespace Forecourt.Testing;

public sealed partial class RandomPlayer
{
    /// <summary>Enough to outlast a fade, an advert and a pile of screens.</summary>
    private const int MostEscapes = 40;

    private const float SecondsBetweenEscapes = 0.4f;

    /// <summary>Metres a second, well above what any vehicle can do.</summary>
    private const float MostSpeed = 120;

    private readonly float[] samples = new float[256];
    private int framesWithoutCamera;

    /// <summary>
    /// In the world he has control when he is either on foot or in a running car: the two are
    /// compared with !=, so both at once, or neither, count as no control. In the menu a clickable
    /// Play button decides instead.
    /// </summary>
    private static bool HasControl => Scene.Name switch
    {
        SceneNames.Menu => Clickable().Exists(each => each.Target.Name == "Play"),
        _ when ModalScreen.AnyOpen || Time.IsStopped || !(Input.CursorCaptured || App.IsMobile) => false,
        SceneNames.Rig => true,
        _ => Player.Current is { Object.Active: true } != PlayerController.Instance?.Car is { IsRunning: true },
    };

    private void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            play.Step();
            secondsPlayed += 1 / play.FrameRate;

            // A scene is loaded at the end of a frame, and may choose its camera in the next.
            framesWithoutCamera = Camera.Main is null ? framesWithoutCamera + 1 : 0;
            // The count outlives the call, so one frame without a camera passes but a second in a
            // row fails, even when the two fall in different calls.
            Require(framesWithoutCamera <= 1, "There is no camera.");
            if (play.Runtime.QuitRequested)
                play.Restart(homeScene);
        }
    }

    private void CheckNumbers()
    {
        Reached.Add(Scene.Name);
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component is ModalScreen)
                Reached.Add($"{component.Object}");
            if (component is Body or Camera or MeshRenderer { IsStatic: false } && !component.Object.Position.IsAllFinite)
                throw new StageException($"{component.Object} is nowhere.");
            if (component is Body body && body.Velocity.Flat.Length() > MostSpeed)
                throw new StageException($"{body.Object} is flung at {body.Velocity}.");
        }

        play.Runtime.Audio.Render(samples);
        // NaN fails this too, since any such comparison with it is false.
        Require(Array.TrueForAll(samples, sample => MathF.Abs(sample) <= 1), "The sound clips or is not a number.");

        var money = PlayerData.playerData.Money;
        Require(double.IsFinite(money), $"The player has {money}.");
        var garbled = play.VisibleTexts().Find(text => text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞'));
        Require(garbled is null, $"The screen shows \"{garbled}\".");
    }

    /// <summary>Whatever is open, Escape must lead back to the game.</summary>
    private void RegainControl()
    {
        Note("escape");
        play.Release(AllKeys);
        Wait(frames: 2);
        for (var escapes = 0; !HasControl; escapes++)
        {
            // Control is tested before each tap, so 40 taps at 0.4 s give the game about 16 s of
            // play before this fails.
            Require(escapes < MostEscapes, $"The player does not get control back. {ScreenTexts.Summary()}");
            Tap(Key.Escape);
            Wait((int)(SecondsBetweenEscapes * play.FrameRate));
        }

        var views = Scene.FindAll<Camera>().FindAll(camera => camera is { IsRunning: true, IsOverlay: false });
        Require(views.Count == 1, $"The view is drawn by: {string.Join(", ", views.Select(camera => camera.Object))}.");
    }

    private static void CheckVehicles()
    {
        if (VehicleInStoreService.Current is not { } registry)
            return;
        // Both lists are sorted, so order does not matter but number does: ids 3 and 3 standing
        // against a single 3 saved fail.
        List<int> standing = [.. registry.OwnedCars.Where(car => car.Exists()).Select(car => car.Info.Id).Order()];
        List<int> saved = [.. PlayerData.OwnedCars.Select(record => record.Id).Order()];
        Require(standing.SequenceEqual(saved), $"He owns [{string.Join(' ', standing)}], but [{string.Join(' ', saved)}] are saved.");
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new StageException(otherwise);
    }
}
