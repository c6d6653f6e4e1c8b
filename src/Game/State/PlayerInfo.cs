namespace Bridgehead.Game.State;

/// <summary>One side of the next battle.</summary>
public sealed class PlayerInfo
{
    public PLAYER_MODE _playerMode;
    public long _dbid;
    public string _name = "";
    public int _elo;
    public NATION _nation;

    /// <summary>Placed as if this were the lower side; the battle mirrors the upper side's list.</summary>
    public List<UnitInfo> _unitInfos = [];
    public int _win;
    public int _loss;
    public int _draw;

    public void Init(PLAYER_MODE playerMode, long dbid, string name, int elo, NATION nation, List<UnitInfo> unitInfos)
    {
        (_playerMode, _name, _nation, _unitInfos) = (playerMode, name, nation, unitInfos);
        (_dbid, _elo) = (dbid, elo);
    }

    /// <summary>A player of an online match.</summary>
    public void Init(PLAYER_MODE playerMode, string name, int win, int loss, int draw, NATION nation, List<UnitInfo> unitInfos)
    {
        Init(playerMode, _dbid, name, _elo, nation, unitInfos);
        (_win, _loss, _draw) = (win, loss, draw);
    }
}
