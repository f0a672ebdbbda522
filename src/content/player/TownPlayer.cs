namespace Forecourt.Content;

/// <summary>The player on foot, wired to the HUD.</summary>
public static class TownPlayer
{
    private const float EyesAboveMiddle = 0.65f;

    /// <summary>
    /// In metres. Close enough that a wall's mouldings within his reach, or a door's glass beside the driver's seat, are
    /// not cut open; the depth buffer is fine enough near the eye for it.
    /// </summary>
    private const float NearestSeen = 0.03f;

    /// <summary>His own, so that searches for obstacles can leave him out.</summary>
    public static int Layer => Layers.Named("Player");

    /// <param name="pointerOrigin">Where the lines to the town's places begin.</param>
    public static Player Build(TownHud hud, out SceneObject pointerOrigin)
    {
        var eyes = new SceneObject("Eyes").Tagged("MainCamera").With(new Camera { Near = NearestSeen }, out var camera);
        var neck = new SceneObject("Neck") { eyes }.At(0, EyesAboveMiddle, 0);
        var walker = hud.WireWalker(camera, neck);
        var player = new Player
        {
            personController = walker,
            c = camera,
            pressEGameObjec = hud.UsePrompt,
            pressEGameObjecText = hud.UsePrompt.Children[^1].Require<Label>(),
            pressHammerAttack = hud.StrikePrompt,
            drinkBeerButton = hud.DrinkButton,
            hammer = ToolControls.Hammer(hud),
            beerHand = ToolControls.Bottle(hud, camera),
        };
        eyes.Holding(player.hammer, player.beerHand, pointerOrigin = new SceneObject("Pointer").At(0, 0, 1));
        hud.Use.Clicked += player.InteractWithObject;
        hud.Hammer.Clicked += player.ShowHammer;
        hud.Bottle.Clicked += player.ShowBeerHand;
        new SceneObject("Player") { neck }.Tagged(Player.Tag).OnLayer(Layer)
            .With(FirstPersonController.Physique())
            .With(walker, player, new ShowWhileActive { Shown = hud.OnFoot }, new Footsteps { Walker = walker });
        return player;
    }
}
