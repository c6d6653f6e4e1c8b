using Bridgehead.Art.Maps;

namespace Bridgehead.Game.Battle.Field;

/// <summary>Shows one of a scene's maps by its number. The set-up screens step through them with buttons.</summary>
public sealed class MapLoader : SceneSingleton<MapLoader>
{
    private const string CustomSetUpScene = "Custom";

    private readonly SceneObject[] _maps;
    private readonly Random _rand = new();

    public MapLoader(params SceneObject[] maps) => _maps = maps;

    /// <summary>The big field serves every battle but combat.</summary>
    public static bool BigMap => !GameManager.IsCombat(MatchInfo._gameMode);

    public int MaxSize => _maps.Length;

    /// <summary>A root holding all five maps, with the loader, for a scene of the field of its mode.</summary>
    public static SceneObject Build(bool big)
    {
        var maps = MapArt.BuildAll(big);
        return new SceneObject("Maps", maps).With(new MapLoader(maps));
    }

    /// <summary>Shows map <paramref name="mapNo"/> alone. A number of no map hides them all and keeps the match's map.</summary>
    public void Init(int mapNo)
    {
        for (var i = 0; i < _maps.Length; i++)
        {
            _maps[i].SetActive(i == mapNo);
        }

        if (mapNo >= 0 && mapNo < _maps.Length)
        {
            MatchInfo._mapNo = mapNo;
        }
    }

    public void RandInit() => Init(_rand.Next(0, _maps.Length));

    /// <summary>The following map. Only the custom set-up keeps the choice, in its slot.</summary>
    public void Next() => Step((MatchInfo._mapNo + 1) % _maps.Length);

    /// <inheritdoc cref="Next"/>
    public void Prev() => Step(MatchInfo._mapNo - 1 < 0 ? _maps.Length - 1 : MatchInfo._mapNo - 1);

    private void Step(int mapNo)
    {
        Init(mapNo);
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (SceneManager.CurrentName == CustomSetUpScene)
        {
            GameData.SetCurrentCustomDataMapIndex(MatchInfo._mapNo);
        }
    }
}
