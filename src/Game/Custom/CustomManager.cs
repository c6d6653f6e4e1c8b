using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Custom;

/// <summary>
/// The custom set-up's pieces: both armies, placed by the player in either half of the field, written to the current
/// custom slot at every change and rebuilt from it when the screen opens; and the start of the battle.
/// </summary>
public sealed class CustomManager : SceneSingleton<CustomManager>
{
    private const float FramingMargin = 4;
    private static readonly (float HalfWidth, float Near, float Far) LeastFraming = (26, -28, 28);

    private PlacedPieces _down = null!;
    private PlacedPieces _up = null!;
    private bool _adMovieFlag;

    public List<UnitInfoObj> _downUnitInfoObj => _down.List;

    public List<UnitInfoObj> _upUnitInfoObj => _up.List;

    public bool AdMovie
    {
        get => _adMovieFlag;
        set => _adMovieFlag |= value;
    }

    public static CustomManager Create(SceneObject barParent, MapLoader maps)
    {
        Initializer.Awake();
        Initializer.Init();
        MatchInfo.ClearAnalyticsData();
        RandomEpic.Clear();
        OpenOwnedSlot();
        var manager = new CustomManager
        {
            _down = new PlacedPieces(barParent, oppositeProps: false),
            _up = new PlacedPieces(barParent, oppositeProps: true),
        };
        // A stored number of no map would leave the field bare, with nothing for a tap to land on.
        var map = GameData.GetCurrentCustomDataMapIndex();
        maps.Init(map >= 0 && map < maps.MaxSize ? map : 0);
        d2.Grid.Create(VIEW_CONSTANT.MinXSimBig, VIEW_CONSTANT.MinYSimBig);
        return manager;
    }

    /// <summary>A slot that is not owned may have been left current when its purchase was not made; the set-up never opens on one.</summary>
    public static void OpenOwnedSlot()
    {
        var owned = GameData.GetPurchasedCustomSlotList();
        if (!owned.Contains(GameData.CurrentCustomSlotIndex))
        {
            GameData.CurrentCustomSlotIndex = owned[^1];
        }
    }

    /// <summary>The stretch of field that shows the armies of a slot as they will stand, and at least the middle of both halves.</summary>
    public static (float HalfWidth, float Near, float Far) Framing(IEnumerable<UnitInfo>? records)
    {
        var points = (records ?? []).Where(record => Placeable(record.uid)).Select(record => Util.ToVector3(record.pos))
            .Where(point => SideByPosition(point) != SIDE.NONE).ToList();
        var halfWidth = points.Select(point => MathF.Abs(point.X) + FramingMargin).Append(LeastFraming.HalfWidth).Max();
        var near = points.Select(point => point.Z - FramingMargin).Append(LeastFraming.Near).Min();
        var far = points.Select(point => point.Z + FramingMargin).Append(LeastFraming.Far).Max();
        return (halfWidth, near, far);
    }

    /// <summary>Whether a card places this kind. A damaged slot may name one that none does; it is passed over, not stopped at.</summary>
    public static bool Placeable(UID uid) => Enum.IsDefined(uid) && !uid.CheckSkill() && (uid.Check() || uid.CheckObstacle());

    /// <summary>The half a point lies in; off the field it is neither. The middle line belongs to the lower half.</summary>
    public static SIDE SideByPosition(Vector3 point)
    {
        if (!FieldPoint.IsOnField(point))
        {
            return SIDE.NONE;
        }

        return point.Z <= 0 ? SIDE.DOWN : SIDE.UP;
    }

    public List<UnitInfoObj>? UnitInfoObjectBySide(SIDE side) => side switch
    {
        SIDE.DOWN => _down.List,
        SIDE.UP => _up.List,
        _ => null,
    };

    public int GetUnitCount(SIDE side) => side == SIDE.DOWN ? _down.Count : _up.Count;

    public void AddUnit(Vector3 point)
    {
        var selected = CustomUI.Instance?.GetSelected() ?? UID.None;
        var side = SideByPosition(point);
        if (selected == UID.None || side == SIDE.NONE)
        {
            return;
        }

        var pieces = Pieces(side);
        if (!pieces.RemoveAt(point))
        {
            NightModeHelper.Instance?.AfterObjectMade(CreateUnit(selected, point, side, pieces));
        }

        Changed();
    }

    public void ClearAll()
    {
        _down.Clear();
        _up.Clear();
        Changed();
    }

    public void ClearDown()
    {
        _down.Clear();
        Changed();
    }

    public void ClearUp()
    {
        _up.Clear();
        Changed();
    }

    /// <summary>What the lower army costs in coins.</summary>
    public int DownCoin => _down.Coin;

    /// <summary>What the upper army costs in coins.</summary>
    public int UpCoin => _up.Coin;

    public void UpdateMoney()
    {
        CustomUI.Instance?.UpdateMoney(SIDE.DOWN, _down.Coin);
        CustomUI.Instance?.UpdateMoney(SIDE.UP, _up.Coin);
    }

    public void UpdateSupply()
    {
        CustomUI.Instance?.UpdateSupply(SIDE.DOWN, _down.Supply);
        CustomUI.Instance?.UpdateSupply(SIDE.UP, _up.Supply);
    }

    /// <summary>Writes both armies to the current slot, leaving out a lent elite unit.</summary>
    public void SaveToGameData() => GameData.SetCurrentCustomSlotData([.. ToUnitInfoCache(_down.List, SIDE.DOWN), .. ToUnitInfoCache(_up.List, SIDE.UP)]);

    public static List<UnitInfo> ToUnitInfoCache(List<UnitInfoObj> pieces, SIDE side) =>
        [.. pieces.Where(piece => !CardRules.IsLentElite(piece.uid)).Select(piece => new UnitInfo(piece.uid, piece.pos, Stat.Get(piece.uid, false)._level, side))];

    /// <summary>The battle's records: the upper army is turned into its own player's frame, which the battle turns back.</summary>
    public static List<UnitInfo> GetUnitInfos(List<UnitInfoObj> pieces, SIDE side) =>
        [.. pieces.Select(piece => new UnitInfo(
            piece.uid, side == SIDE.UP ? new d2.Vector(-piece.pos._x, -piece.pos._y) : piece.pos, Stat.Get(piece.uid, false)._level, side))];

    public SceneObject CreateUnit(UID uid, Vector3 point, SIDE side, PlacedPieces pieces) => pieces.Place(uid, point, side).obj;

    public void StartPvE(int upMoney, int downMoney)
    {
        MatchInfo.Down.Init(PLAYER_MODE.AI, 0, "name1", 10, NATION.NONE, GetUnitInfos(_down.List, SIDE.DOWN));
        MatchInfo.Up.Init(PLAYER_MODE.AI, 1, "name2", 10, NATION.NONE, GetUnitInfos(_up.List, SIDE.UP));
        MatchInfo.Setting(GAME_MODE.CUSTOM, SIDE.DOWN, false);
        MatchInfo.UpMoney = upMoney;
        MatchInfo.DownMoney = downMoney;
        Services.Analytics.AnalyticsCustomEvent.CustomStart(nameof(NATION.NONE), downMoney, nameof(NATION.NONE), upMoney, _adMovieFlag);
        SceneManager.Load("Game");
    }

    /// <summary>Nothing is kept between visits but the slot itself.</summary>
    public void ClearCache()
    {
    }

    protected override void OnStart()
    {
        Stat.SyncOppositeLevelWithMyUnitLevel();
        Util.DrawDownGrid();
        Util.DrawUpGrid(0, 0);
        Run(RestoreSlot());
    }

    private IEnumerator<Wait> RestoreSlot()
    {
        yield return Wait.Frame;
        foreach (var record in GameData.GetCurrentCustomSlotData() ?? [])
        {
            var point = Util.ToVector3(record.pos);
            var side = SideByPosition(point);
            if (side != SIDE.NONE && Placeable(record.uid))
            {
                CreateUnit(record.uid, point, side, Pieces(side));
            }
        }

        yield return Wait.Frame;
        NightModeHelper.Instance?.InitializeNightMode();
        UpdateMoney();
        UpdateSupply();
    }

    private PlacedPieces Pieces(SIDE side) => side == SIDE.DOWN ? _down : _up;

    private void Changed()
    {
        UpdateMoney();
        UpdateSupply();
        SaveToGameData();
        CustomUI.Instance?.ShowSlotChange();
    }
}
