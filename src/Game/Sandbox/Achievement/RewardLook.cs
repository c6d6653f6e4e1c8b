using System.Globalization;

namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>How a kind of medal-road reward looks: its picture and its words. An unknown kind looks like nothing.</summary>
public static class RewardLook
{
    private static readonly string[] ChestNames = ["box_wood", "box_silver", "box_gold"];

    public static (Sprite? Icon, string Text) Of(string type, int value)
    {
        switch (type)
        {
            case RewardCode.Gems:
                return (Resources.Find<Sprite>("Textures/icon_buygold"), string.Format(CultureInfo.CurrentCulture, Lang.Get("{0} Gold"), value));
            case RewardCode.Fuel:
                return (Resources.Find<Sprite>("Textures/icon_fuel"), string.Format(CultureInfo.CurrentCulture, Lang.Get("{0} Fuel"), value));
            case RewardCode.UnlimitedFuel:
                return (Resources.Find<Sprite>("Textures/icon_infinityfuel"), string.Format(CultureInfo.CurrentCulture, Lang.Get("{0} Hour"), value / 60.0));
            case RewardCode.Unit:
                return (Res.GetSprite((UID)value), Lang.Get($"UNIT_{(UID)value}"));
            case RewardCode.Grade:
                return (Res.GetGradeSprite(value, big: true), Lang.Get(FormattableString.Invariant($"SB_GRADE_{value}")));
            case RewardCode.Chest:
                return value is >= 1 and <= 3 ? (ChestSprite(value), Lang.Get(ChestNames[value - 1])) : (null, "");
            default:
                Log.Error("not exist reward type!");
                return (null, "");
        }
    }

    /// <summary>The picture of a chest: silver for 2, wood for 1, gold for anything else.</summary>
    public static Sprite? ChestSprite(int kind) => Resources.Find<Sprite>("Textures/" + kind switch
    {
        1 => "box_wood",
        2 => "box_silver",
        _ => "box_gold",
    });
}
