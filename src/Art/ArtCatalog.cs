using Bridgehead.Art.Effects;

namespace Bridgehead.Art;

/// <summary>Tells the engine about the models and effects. Each is built when it is first asked for.</summary>
public static class ArtCatalog
{
    public static void Register()
    {
        EffectArt.Register();
    }
}
