using System.Globalization;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>The number by which the match server pairs only players of one version.</summary>
public static class ClientVersion
{
    private const int Major = 100000;
    private const int Minor = 100;

    /// <summary>a.b.c as a × 100000 + b × 100 + c; parts after the third are ignored, and a part that is no number counts 0.</summary>
    public static int Parse(string version)
    {
        var parts = version.Split('.').Take(3).Select(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0).ToArray();
        int At(int index) => index < parts.Length ? parts[index] : 0;
        return (At(0) * Major) + (At(1) * Minor) + At(2);
    }
}
