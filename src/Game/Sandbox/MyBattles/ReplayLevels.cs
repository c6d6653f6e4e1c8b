namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>
/// Lets a replay fight at the levels that its record carries, on both sides, as the attack did. The watcher's own levels
/// stand in the same table as the attacker's, so they come back from the profile as soon as another scene than the battle loads.
/// </summary>
public static class ReplayLevels
{
    public const string BattleScene = "Game";

    private static bool _lent;

    public static void Apply(BattleRecord record)
    {
        var attacker = record.DownUnits.GroupBy(unit => unit.uid).ToDictionary(kind => kind.Key, kind => kind.First().level);
        Stat.SyncLevel(uid => attacker.GetValueOrDefault(uid, GameData.GetUnitLevel(uid)));
        Stat.SyncOppositeLevel(record.UpUnits.Select(unit => (unit.uid, unit.level)));
        if (!_lent)
        {
            _lent = true;
            SceneManager.SceneLoaded += GiveBack;
        }
    }

    private static void GiveBack(string scene)
    {
        if (scene == BattleScene)
        {
            return;
        }

        SceneManager.SceneLoaded -= GiveBack;
        _lent = false;
        Stat.SyncLevel(GameData.GetUnitLevel);
    }
}
