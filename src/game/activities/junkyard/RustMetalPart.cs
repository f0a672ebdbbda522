namespace Forecourt.Game;

/// <summary>A piece of scrap to pick up. Its pushes are in newtons, for one physics step.</summary>
public sealed class RustMetalPart : InteractableObject
{
    /// <summary>A factor on the push along z.</summary>
    public required float mainSpeed { get; init; }

    public required float speed { get; init; }
    public required float rightSpeed { get; init; }

    /// <summary>Seconds for which it passes through things, to get clear of the wreck.</summary>
    public required float openTime { get; init; }

    public void Jump()
    {
        Object.Require<BoxCollider>().Enabled = false;
        var push = new Vector3(Chance.Range(-rightSpeed, rightSpeed), speed, Chance.Range(-rightSpeed, rightSpeed) * mainSpeed);
        Object.Require<Body>().AddImpulse(push * Time.PhysicsStep);
        CallAfter(openTime, OpenCollider);
    }

    public void OpenCollider() => Object.Require<BoxCollider>().Enabled = true;

    public override void OnInteracted()
    {
        PlayerData.playerData.metal++;
        UIManager.SetInfoText("Metal collected (+1)");
        Object.Destroy();
    }
}
