/*
 * Turns a CarDesign into meshes, with all the work done in the constructor. It shapes a skin, cuts
 * arches, cabin and panels from a copy of it, lets the design's callbacks decorate the result, and
 * paints whatever skin remains. The fine car gets separate panels; the coarse one keeps everything
 * on Body, so callbacks can address either in the same way.
 */
using static Forecourt.Content.SkinRegion;

namespace Forecourt.Content;

/// <summary>Builds a design's bodywork: shapes the skin, cuts the openings and the panels, and lets the design dress it.</summary>
internal sealed partial class Coachwork
{
    private const float VertexSpacing = 0.26f;

    private readonly CarDesign design;
    private readonly Shell shell;
    private readonly ShellGrid grid;

    /// <summary>The body before anything was cut from it, for finding where things go.</summary>
    private readonly Skin uncut;

    /// <param name="isFine">Otherwise it is the coarse car seen from afar, all in <see cref="Body"/> and the lamps.</param>
    public Coachwork(CarDesign design, bool isFine)
    {
        (this.design, IsFine) = (design, isFine);
        shell = isFine ? design.Body : design.Body with { Levels = KeyLevels(design.Body.Levels) };
        // For the coupe, (2.18 + 2.16 - 0.6) / 0.26 = 14.4 is cut down to 14 steps along the side.
        grid = isFine ? new(Across: 4, Along: (int)((shell.Nose - shell.Tail - 0.6f) / VertexSpacing), Corner: 2) : new(2, 7, 1);
        uncut = shell.ToSkin(grid);
        // A copy, so that probes of the uncut skin still hit a surface where the body has been
        // opened.
        Body = new(uncut.Copy());

        CutArch(design.Axle);
        CutArch(-design.Axle);
        AddGreenhouse();
        AddUnderside();
        var overhang = design.Axle + design.Facts.WheelRadius;
        FrontBumper = Loosen(Ahead(overhang) & Below(design.BumperLine.Front));
        RearBumper = Loosen(Behind(-overhang) & Below(design.BumperLine.Rear));
        // The outline rises above the deck, so the inner limit keeps the cut from running across
        // the car: for the coupe it is 0.725 - 0.06 = 0.665.
        Door = Loosen(Side(design.Door) & Outboard(design.Greenhouse.HalfWidthAt(design.Door.Max(point => point.X)) - 0.06f));
        Bonnet = Loosen(Top(design.Bonnet) & Only(SkinZone.Deck));

        design.Dress(this);
        if (isFine)
        {
            design.Detail(this);
            AddEngineBay();
            AddWipers();
        }

        // Comes last because arches, panels and vents are holes in these skins; skin added earlier
        // would cover them.
        foreach (var panel in Panels)
            panel.Skin.AddTo(panel.Half, CarPaints.Coat);
    }

    public bool IsFine { get; }
    public CarPanel Body { get; }
    public CarPanel FrontBumper { get; }
    public CarPanel RearBumper { get; }
    public CarPanel Door { get; }
    public CarPanel Bonnet { get; }

    /// <summary>
    /// On the coarse car all five properties are the same panel, so it is listed once, or its skin
    /// would be added five times.
    /// </summary>
    private CarPanel[] Panels => IsFine ? [Body, FrontBumper, RearBumper, Door, Bonnet] : [Body];

    public Vector3 OnNose(float x, float y) => uncut.Probe(new(x, y, 0), Vector3.Forward).Position;

    public Vector3 OnTail(float x, float y) => uncut.Probe(new(x, y, 0), Vector3.Back).Position;

    public Vector3 OnSide(float z, float y) => uncut.Probe(new(0, y, z), Vector3.Right).Position;

    public Vector3 OnDeck(float z, float x) => new(x, shell.Top(x, z), z);

    /// <summary>
    /// Of the coupe's eight levels these are 0, 2, 4, 6 and 7. A design with six would yield its
    /// third level twice.
    /// </summary>
    private static ShellLevel[] KeyLevels(ShellLevel[] levels) => [levels[0], levels[2], levels[^4], levels[^2], levels[^1]];

    private CarPanel Loosen(SkinRegion region)
    {
        // Nothing is cut here, and what is meant for a bumper, the door or the bonnet lands on the
        // body.
        if (!IsFine)
            return Body;
        var panel = new CarPanel(Body.Skin.Cut(region));
        AddSeam(panel.Skin, panel.Half);
        return panel;
    }

    private static void AddSeam(Skin skin, MeshBuilder mesh) =>
        skin.AddEdging(mesh, CarPaints.Seam, new(0, 0.002f), new(0.009f, 0.002f));
}
