using Bridgehead.Art.Modelling;
using game;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>What an army's soldiers wear, and the rigid pieces of a figure dressed in it.</summary>
internal sealed record Uniform(NATION Nation, Color Tunic, Color Trousers, Color Boots, Color Webbing, Color Helmet)
{
    /// <summary>From the hips, in the torso's own space.</summary>
    public const float NeckHeight = 0.33f;

    public static Uniform Of(NATION nation, bool winter = false)
    {
        Uniform Dress(uint tunic, uint trousers, uint boots, uint webbing, uint helmet) =>
            new(nation, Color.Hex(tunic), Color.Hex(trousers), Color.Hex(boots), Color.Hex(webbing), Color.Hex(helmet));

        var issue = nation switch
        {
            NATION.GER => Dress(0x7C8890, 0x5F6972, 0x2B2B2D, 0x35322F, 0x59636D),
            NATION.SOV => Dress(0x84964E, 0x6A7C42, 0x302C28, 0x80573A, 0x497A3E),
            _ => Dress(0xB5A066, 0x82703F, 0x6B4528, 0x7C7A48, 0x767539),
        };
        return winter ? issue with { Tunic = Palette.Snow, Trousers = Palette.Snow.Shade(0.86f), Helmet = Palette.Snow.Shade(0.95f) } : issue;
    }

    /// <summary>With its origin at the hips.</summary>
    public Shape Torso => field ??= Trunk + Box(0.245f, 0.045f, 0.18f, Webbing).Uncapped().At(0, 0.07f, 0) + Pack;

    /// <summary>The torso without its kit.</summary>
    public Shape Trunk => field ??= Loft(Tunic, Rectangle(0.25f, -0.04f, -0.09f, 0.09f), Rectangle(0.22f, 0.1f, -0.08f, 0.08f), Rectangle(0.29f, NeckHeight, -0.075f, 0.075f))
        .Bottomless();

    /// <summary>With its origin at the neck.</summary>
    public Shape Head => field ??= BareHead.OnFront(Tile(0.022f, 0.036f, Palette.Hollow).At(0.04f, 0, 0).Mirrored(), 0, 0.078f) + Headgear;

    /// <summary>The head without eyes, under the helmet's outline in a few faces.</summary>
    public Shape PlainHead => field ??= BareHead + PlainHeadgear;

    private static Shape BareHead => Taper(0.15f, 0.15f, 0.15f, 0.18f, 0.18f, Palette.Skin).Uncapped();

    private Shape Pack => Nation switch
    {
        NATION.GER => Rod(new(-0.1f, 0.09f, -0.12f), new(0.11f, 0.15f, -0.12f), 0.05f, Helmet.Shade(0.8f)),
        NATION.SOV => Rod(new(0.14f, 0.04f, 0), new(-0.1f, 0.33f, 0), 0.06f, Webbing).Scaled(1, 1, 2.6f),
        _ => Taper(0.19f, 0.18f, 0.09f, 0.17f, 0.06f, Webbing).Bottomless().At(0, 0.12f, -0.115f),
    };

    private Shape Headgear => Nation switch
    {
        // A low skirt over the neck and the ears, and a short visor.
        NATION.GER => Lathe(6, Helmet, (0.165f, 0.07f), (0.128f, 0.135f), (0.125f, 0.2f), (0.075f, 0.255f))
            .Warped(point => point.Y < 0.1f ? point with { Y = point.Z > 0.1f ? 0.125f : 0.045f } : point),

        // Tall and domed, with a star.
        NATION.SOV => Lathe(6, Helmet, (0.148f, 0.1f), (0.118f, 0.215f), (0.05f, 0.285f)).Turned(-6, 0)
            .OnFront(Emblems.WhiteStar(0.042f).Painted(Palette.Red), 0, 0.172f),
        _ => Lathe(7, Helmet, (0.155f, 0.105f), (0.128f, 0.2f), (0.068f, 0.255f)).Turned(-7, 0),
    };

    private Shape PlainHeadgear => Nation switch
    {
        NATION.GER => Lathe(5, Helmet, (0.15f, 0.06f), (0.125f, 0.2f), (0.075f, 0.255f)),
        NATION.SOV => Lathe(5, Helmet, (0.14f, 0.1f), (0.1f, 0.25f)).Turned(-6, 0),
        _ => Lathe(5, Helmet, (0.15f, 0.105f), (0.068f, 0.255f)).Turned(-7, 0),
    };
}
