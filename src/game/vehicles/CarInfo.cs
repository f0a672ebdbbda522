namespace Forecourt.Game;

/// <summary>
/// One vehicle's record. The fields, callbacks aside, are the stored form: their names and order belong to the file.
/// </summary>
public sealed class CarInfo
{
    public CarSaleInfo SaleInfo = new();

    /// <summary>The model's id on the market; once owned, a number that no other owned vehicle has.</summary>
    public int Id;

    public bool IsOwned;
    public Action? OnOwned;
    public Action? OnSetForSale;

    /// <summary>Listed at the player's office, or offered by its seller.</summary>
    public bool IsForSale;

    public List<CarPartInfo> Parts = [];

    /// <summary>The player has repainted it, so its colour no longer follows the model's list.</summary>
    public bool wasPainted;

    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;

    /// <summary>In world space, around all its colliders.</summary>
    public Bounds Bounds;

    /// <summary>Mean damage in percent; not a number without parts.</summary>
    public float Health => Mean(static part => part.Health);

    /// <summary>Mean dirt in percent.</summary>
    public float Clean => Mean(static part => part.Clean);

    /// <summary>Mean paint defect in percent.</summary>
    public float FakePaint => Mean(static part => part.Paint);

    public void SetIsOwned()
    {
        (IsOwned, IsForSale) = (true, false);
        OnOwned?.Invoke();
    }

    public void SetIsForSale(bool isForSale)
    {
        IsForSale = isForSale;
        OnSetForSale?.Invoke();
    }

    /// <summary>Stored outside the world, or not at all, so that it must be given a place where it is restored.</summary>
    internal bool IsPlaceLost { get; private set; }

    /// <summary>
    /// Puts the default in place of each stored value that no vehicle could be restored from. A lost place is kept as it was
    /// stored until the vehicle is given another, so that a record that is not restored stays in the file as it came.
    /// </summary>
    internal CarInfo Mended()
    {
        Parts ??= [];
        SaleInfo.Model ??= "";
        IsPlaceLost = !WorldLimits.Contain(Position);
        Rotation = Rotation.Length() is > 0.5f and < 2 ? Rotation : Quaternion.Identity;
        return this;
    }

    private float Mean(Func<CarPartInfo, float> harm)
    {
        var sum = 0f;
        foreach (var part in Parts)
            sum += harm(part);
        return sum / Parts.Count;
    }
}
