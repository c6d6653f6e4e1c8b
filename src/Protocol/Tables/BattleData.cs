namespace Bridgehead.Protocol.Tables;

/// <summary>One campaign level: a row of a front's table. Field names are the column names.</summary>
public sealed class BattleData
{
    /// <summary>The level's number on its front, from 1.</summary>
    public int index;

    /// <summary>The level's stage id on the web backend.</summary>
    public string map = "";
    public string city = "";
    public string warmarch_image = "";
    public string warmarch_next_image = "";
    public string title = "";
    public string battle_desc = "";
    public string bg_title = "";
    public string bg_image = "";
    public string bg_desc = "";
    public string bg_thumbnail = "";

    /// <summary>The player's nation, counted from 0: USA, GER, SOV.</summary>
    public int nation;
    public int fuel;
}
