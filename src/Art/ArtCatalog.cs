using Bridgehead.Art.Effects;
using Bridgehead.Art.Units;
using Bridgehead.Art.Units.Infantry;

namespace Bridgehead.Art;

/// <summary>Tells the engine about the models and effects. Each is built when it is first asked for.</summary>
public static class ArtCatalog
{
    public static void Register()
    {
        UnitModels.Register();
        Ragdolls.Register();
        EffectArt.Register();
    }
}
