using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Sandbox.Attack;

/// <summary>
/// Prepares the attack on a user-made battle: shows its defence on the upper half, lets the attacker place an army on the
/// lower half within a budget made from the defence's cost and the battle's difficulty, and hands both to the battle.
/// </summary>
public sealed class SandboxGameManager : SceneSingleton<SandboxGameManager>
{
    public const int DefenseMode = Placement.DefenseMode;

    private PlacedPieces _down = null!;
    private const float FramingMargin = 4;

    // How far beyond the middle of the attack set-up's opening picture a defence's nearest piece may stand and still be seen, in view units.
    private const float DefenceReach = 14;

    // Where the attacker's front rows stand, just short of the middle line, which the opening picture is centred on.
    private const float AttackFront = -3;
    private static readonly (float HalfWidth, float Near, float Far) LeastFraming = (30, -30, 16);

    private PlacedPieces _up = null!;
    private int _maxCoin;
    private int _maxSupply;
    private int _curUsed;
    private int _curUsedSupply;
    private int _gameMode = Placement.NormalMode;

    public int CurrentMoney => _maxCoin - _curUsed;

    public int MaxMoney => _maxCoin;

    public int CurrentSupply => _maxSupply - _curUsedSupply;

    public int MaxSupply => _maxSupply;

    public Arena? Battle => MatchInfo._sandboxMatch;

    public List<UnitInfoObj> _downUnitInfoObj => _down.List;

    public List<UnitInfoObj> _upUnitInfoObj => _up.List;

    /// <summary>What an attacker gets for each coin of the defence on an easy, a normal and a hard battle.</summary>
    public const float EasyFactor = 1.2f;
    public const float NormalFactor = 1.0f;
    public const float HardFactor = 0.8f;

    /// <summary>The attacker's budget from a defence's cost and the battle's factor, worked out in single precision and truncated.</summary>
    public static (int Coin, int Supply) Budget(int coin, int supply, float factor) => ((int)(coin * factor), (int)(supply * factor));

    /// <summary>A difficulty that is neither easy nor hard gives the defence's own cost.</summary>
    public static float AttackFactor(int difficulty) => difficulty switch
    {
        0 => EasyFactor,
        2 => HardFactor,
        _ => NormalFactor,
    };

    public static SandboxGameManager Create(SceneObject barParent, MapLoader maps)
    {
        Initializer.Awake();
        Initializer.Init();
        MatchInfo.ClearAnalyticsData();
        RandomEpic.Clear();
        maps.Init(Common.SandboxFormat.MapOf(MatchInfo._sandboxMatch?.mapType ?? 0));
        d2.Grid.Create(VIEW_CONSTANT.MinXSimBig, VIEW_CONSTANT.MinYSimBig);
        return new SandboxGameManager
        {
            _down = new PlacedPieces(barParent, oppositeProps: false),
            _up = new PlacedPieces(barParent, oppositeProps: true),
        };
    }

    public int GetUnitCount(SIDE side) => side == SIDE.DOWN ? _down.Count : _up.Count;

    public int GetEpicUnitCount(SIDE side) => side switch
    {
        SIDE.DOWN => _down.Pieces.Count(piece => Stat.Get(piece.uid, false)._tier == TIER.E),
        SIDE.UP => _up.Pieces.Count(piece => Stat.Get(piece.uid, false)._tier == TIER.E),
        _ => 0,
    };

    /// <summary>A tap: on the lower half it removes the attacker's piece under it, or places the chosen card if the gold allows.</summary>
    public void AddUnit(Vector3 point)
    {
        var screen = SandboxGameUI.Instance;
        // The army paid for is the army sent: it stays as it is while the start is on its way.
        if (screen is null || screen.IsStarting || screen.Selected == UID.None || !FieldPoint.IsOnField(point) || point.Z > 0)
        {
            return;
        }

        if (!_down.RemoveAt(point))
        {
            if (_maxCoin < Stat.Get(screen.Selected, false)._coin + _curUsed)
            {
                screen.ShowPopupMessage(Lang.Get("Not enough gold"), "icon_nocoin");
                return;
            }

            _down.Place(screen.Selected, point, SIDE.DOWN);
        }

        Changed();
    }

    public void ClearAll()
    {
        Log.Info("ClearAll");
        ClearDown();
    }

    public void ClearDown()
    {
        Log.Info("ClearDown");
        _down.Clear();
        Changed();
    }

    public void ClearUp()
    {
        Log.Info("ClearUp");
        _up.Clear();
        Changed();
    }

    /// <summary>Each army in its own player's frame, as the battle expects: the defence is turned about the middle.</summary>
    public void StartPvE(NATION myNation)
    {
        var battle = Battle!;
        var attack = _down.ToUnitInfos(piece => new UnitInfo(piece.uid, piece.pos, 1, SIDE.NONE));
        var defence = _up.ToUnitInfos(piece => new UnitInfo(piece.uid, new d2.Vector(-piece.pos._x, -piece.pos._y), 1, SIDE.NONE));
        Log.Info($">>>>> myNation:{myNation}/enemy:{battle.nation}");
        MatchInfo.Down.Init(PLAYER_MODE.AI, 0, "name1", 10, myNation, attack);
        MatchInfo.Up.Init(PLAYER_MODE.AI, 1, "name2", 10, (NATION)battle.nation, defence);
        MatchInfo.Setting(GAME_MODE.SANDBOX, SIDE.DOWN, _gameMode == DefenseMode);
        SceneManager.Load("Game");
    }

    /// <summary>Shows the defence from the downloaded bytes and works out the budget from it.</summary>
    protected override void OnStart()
    {
        Util.DrawDownGrid();
        var battle = Battle;
        Log.Info(">>>>> MatchInfo._sandboxMatch.version:" + battle?.version);
        List<UnitInfo> defence = [];
        try
        {
            if (battle is not null && MatchInfo._sandboxData is { } data)
            {
                defence = Util.FromBytes(data, battle.version, out _gameMode);
            }
        }
        catch (InvalidDataException error)
        {
            Log.Warning(">>>>> Unreadable battle: " + error.Message);
        }

        Stat.SyncOppositeLevel(defence.Select(unit => (unit.uid, unit.level)));
        foreach (var unit in defence)
        {
            Log.Info($">>>>> {unit.uid} {unit.pos} Lv{unit.level}");
            _up.Place(unit.uid, Util.ToVector3(unit.pos), SIDE.UP, hittable: false, pos: unit.pos);
        }

        (_maxCoin, _maxSupply) = Budget(_up.Coin, _up.Supply, AttackFactor(battle?.difficulty ?? 1));
        var framing = SceneManager.Find<FieldFraming>();
        framing?.Stretch = Framing(defence.Select(unit => Util.ToVector3(unit.pos)));
        framing?.Focus = Focus(defence.Select(unit => Util.ToVector3(unit.pos)));
        framing?.EnemyAtFarEnd = true;
        framing?.Frame();
        Changed();
    }

    /// <summary>
    /// The defence, and the near part of the attacker's half where an attack is mostly placed: close enough that the
    /// field is seen clearly, with the rest a drag away.
    /// </summary>
    public static (float HalfWidth, float Near, float Far) Framing(IEnumerable<Vector3> defence)
    {
        var points = defence.ToList();
        var halfWidth = points.Select(point => MathF.Abs(point.X) + FramingMargin).Append(LeastFraming.HalfWidth).Max();
        var far = points.Select(point => point.Z + FramingMargin).Append(LeastFraming.Far).Max();
        return (halfWidth, LeastFraming.Near, far);
    }

    /// <summary>
    /// Where the attack set-up opens when the whole defence cannot be shown at once: just short of the middle line, across
    /// from the defence's middle, so that the attacker's front rows fill the lower part of the picture and the defence's nearest
    /// pieces the upper; only a defence that keeps far back draws the view up to its first pieces.
    /// </summary>
    public static Vector2 Focus(IEnumerable<Vector3> defence)
    {
        var points = defence.ToList();
        return points.Count == 0 ? Vector2.Zero
            : new Vector2(points.Average(point => point.X), Math.Max(AttackFront, points.Min(point => point.Z) - DefenceReach));
    }

    private void Changed()
    {
        _curUsed = _down.Coin;
        _curUsedSupply = _down.Supply;
        var screen = SandboxGameUI.Instance;
        screen?.UpdateMoney(_curUsed);
        screen?.UpdateSupply(_curUsedSupply);
        screen?.UpdateButtonSatus();
    }
}
