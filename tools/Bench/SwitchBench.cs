using System.Diagnostics;
using System.Numerics;
using Bridgehead.Desktop.Launch;
using Bridgehead.Desktop.Windowing;
using Bridgehead.Engine.Controls;
using Bridgehead.Engine.Hosting;
using Bridgehead.Engine.Scenes;
using Bridgehead.Engine.Storage;
using Bridgehead.Engine.Touches;
using Bridgehead.Game;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.State;
using Bridgehead.Game.Widgets;
using Bridgehead.Trials;

namespace Bridgehead.Bench;

/// <summary>
/// Plays the game in its window on the real clock, from an empty data folder and with its own server, and times every
/// scene switch that a player makes by a click: from the click to the first drawn frame of the next scene. The round is
/// played twice, since the first visit of a screen also pays for compiling its code. Needs a display.
/// </summary>
internal static class SwitchBench
{
    private const int Rounds = 2;
    private const int FastestRate = 240;
    private const float BattleFrameSeconds = 1 / 30f;
    private const float BattleGameSeconds = 600;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.5);

    private static readonly List<(string Switch, List<double> Seconds)> Figures = [];
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static GameWindow _window = null!;
    private static TimeSpan _lastFrame;
    private static TimeSpan? _switchBegan;

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The scene-switch benchmark needs a display; run it under Xvfb.");
            return 2;
        }

        var folder = Directory.CreateTempSubdirectory("bridgehead-switches-").FullName;
        try
        {
            return Play(folder);
        }
        catch (TimeoutException stuck)
        {
            var popups = string.Join(", ", PopupManager.Required.currentPopupList.Select(popup => popup.GetType().Name));
            Console.Error.WriteLine($"{stuck.Message} In the scene {SceneManager.CurrentName}, with the popups: {popups}");
            var reachable = SceneManager.FindAll<Control>().Where(control => control.Answers && IsReachable(control));
            Console.Error.WriteLine($"What can be clicked: {string.Join(", ", reachable.Select(control => control.Owner.Path))}");
            return 1;
        }
        finally
        {
            GameLoop.Shutdown();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Play(string folder)
    {
        var launched = Clock.Elapsed;
        GameApp.Register();
        Application.DataFolder = folder;
        using var server = new BuiltInServer(folder, TimeProvider.System);
        SandboxNet.Connect(server.Address);
        using var window = _window = new GameWindow();
        Preferences.Open(folder);
        SkipTheFirstVisitsLessons();
        SceneManager.SceneLoading += () => _switchBegan ??= Clock.Elapsed;

        GameApp.Start(null);
        Arrive(SceneLoader.Home, launched, "launch -> home, in this process");
        GiveName();

        for (var round = 0; round < Rounds; round++)
        {
            PlayALevel();
            VisitTheOtherMenus();
        }

        Console.WriteLine("Scene switches, from the click to the first drawn frame of the next scene (first visit, then again):");
        foreach (var (name, seconds) in Figures)
        {
            Console.WriteLine($"  {name,-44} {string.Join("  ", seconds.Select(time => $"{time:F2} s"))}");
        }

        return 0;
    }

    /// <summary>The campaign's road: the front, its briefing, the lobby and back, the battle, and home from its result.</summary>
    private static void PlayALevel()
    {
        Press("home_campaign");
        Switch("home_east", "Warmarch", "home -> front map");
        OpenTheBriefing();
        Switch("Skip", "Lobby", "front map -> lobby (briefing skipped)");
        Switch("Back", "Warmarch", "lobby -> front map");
        OpenTheBriefing();
        Switch("Skip", "Lobby", "front map -> lobby, once more");
        PlaceTheStoredArmy();
        Switch("Battle", "Game", "lobby -> battle");
        RunTheBattle();
        Switch("ButtonHome", SceneLoader.Home, "battle -> home");
    }

    private static void VisitTheOtherMenus()
    {
        Switch("home_combat", "CombatDeck", "home -> combat deck");
        Switch("BattleButton", "GameCombat", "combat deck -> combat battle");
        Press("ExitButton");
        Switch("YES", "CombatDeck", "combat battle -> combat deck, given up");
        Switch("Back", SceneLoader.Home, "combat deck -> home");
        Switch("home_custom", "Custom", "home -> custom battle");
        Switch("Back", SceneLoader.Home, "custom battle -> home");
        Switch("ButtonUnits", "Stat", "home -> units");
        Switch("Back", SceneLoader.Home, "units -> home");
        Press("home_sandbox");
        Switch("Attack", Navigation.BrowserScene, "home -> sandbox browser");
        Switch("Back", SceneLoader.Home, "sandbox browser -> home");
        Switch("MyBattles", Navigation.MyBattlesScene, "home -> own battles");
        Switch("Back", SceneLoader.Home, "own battles -> home");
        Switch("Build", "SandboxLobby", "home -> battle editor");
        CloseNotice();
        Switch("Back", Navigation.MyBattlesScene, "battle editor -> own battles");
        Switch("Back", SceneLoader.Home, "own battles -> home, after the editor");
        Press("ButtonHome");
    }

    /// <summary>The level's bubble and the first page of its briefing, which the skip button then leaves.</summary>
    private static void OpenTheBriefing()
    {
        var map = WarmarchManager.Required;
        Press(map.StageButtons[GameData.GetCurrentLevel(map.Front) - 1].Owner.Get<Control>());
        Press("Start");
    }

    private static void PlaceTheStoredArmy()
    {
        var lobby = LobbyManager.Required;
        foreach (var piece in Shipped.Solution(LobbyManager.StageKey(GameData.LastLevelType, GameData.GetCurrentLevel(GameData.LastLevelType))))
        {
            LobbyUI.Required.Cards.Select((game.UID)piece.uid);
            lobby.AddUnit(new Vector3(piece.x / 100f, 0, piece.y / 100f));
        }
    }

    /// <summary>As fast as the game goes, since only the way out of the battle is timed.</summary>
    private static void RunTheBattle()
    {
        for (var passed = 0f; SceneManager.Find<OutcomePopup>() is not { IsShown: true }; passed += BattleFrameSeconds)
        {
            if (passed > BattleGameSeconds)
            {
                throw new TimeoutException("The battle did not end.");
            }

            _window.ReadEvents();
            GameLoop.Frame(BattleFrameSeconds);
        }

        _lastFrame = Clock.Elapsed;
    }

    /// <summary>Clicks a control and times the way to the scene it leads to.</summary>
    private static void Switch(string control, string scene, string name)
    {
        var target = WaitForControl(control);
        var clicked = Clock.Elapsed;
        _switchBegan = null;
        Click(target);
        var arrived = Arrive(scene, clicked, name);
        if (scene == "Game")
        {
            // The lobby waits for the server's answer and plays the fuel's flight before it asks for the battle.
            Record($"{name}, from the switch itself", _switchBegan!.Value, arrived);
        }
    }

    /// <summary>Times the way to a scene, and answers when it was there.</summary>
    private static TimeSpan Arrive(string scene, TimeSpan from, string name)
    {
        FramesUntil(() => SceneManager.CurrentName == scene && !SceneManager.IsLoading, $"the scene {scene}");
        var arrived = Clock.Elapsed;
        Record(name, from, arrived);
        Settle();
        return arrived;
    }

    /// <summary>Lets a scene's first moments pass, such as a slide or a popup's opening, before the next click.</summary>
    private static void Settle()
    {
        var arrived = Clock.Elapsed;
        FramesUntil(() => Clock.Elapsed - arrived > SettleTime, "the scene to settle");
    }

    /// <summary>Reads the notice that the first visit of a screen brings.</summary>
    private static void CloseNotice()
    {
        if (PopupManager.IsAnyOpen)
        {
            Press("OK");
            Settle();
        }
    }

    private static void Record(string name, TimeSpan from, TimeSpan to)
    {
        var seconds = (to - from).TotalSeconds;
        if (Figures.Find(figure => figure.Switch == name) is { Seconds: { } list })
        {
            list.Add(seconds);
        }
        else
        {
            Figures.Add((name, [seconds]));
        }
    }

    private static void Press(string control) => Click(WaitForControl(control));

    private static void Press(Control control) => Click(WaitForControl(control.Owner.Path));

    /// <summary>Waits until a control by its name or path can be clicked and stands still.</summary>
    private static Control WaitForControl(string name)
    {
        Control? found = null;
        Vector2? before = null;
        FramesUntil(
            () =>
            {
                found = SceneManager.FindAll<Control>().FirstOrDefault(control => control.Answers && IsNamed(control.Owner, name) && IsReachable(control));
                var then = before;
                before = found?.Box.ScreenRect.Center;
                return before is { } now && then is { } previous && Vector2.Distance(now, previous) < 1;
            },
            $"the control {name}");
        return found!;
    }

    /// <summary>A control goes by its own name or by the name of what it fills.</summary>
    private static bool IsNamed(SceneObject item, string name) =>
        name.Contains('/') ? $"/{item.Path}".EndsWith($"/{name}", StringComparison.Ordinal) : item.Name == name || item.Parent?.Name == name;

    private static bool IsReachable(Control control) => Pointers.ObjectAt(control.Box.ScreenRect.Center)?.FindInParents<Control>() == control;

    private static void Click(Control control)
    {
        var point = control.Box.ScreenRect.Center;
        Input.Send(new InputEvent.Pointer(point));
        Input.Send(new InputEvent.Finger(0, TouchPhase.Began, point));
        Input.Send(new InputEvent.Finger(0, TouchPhase.Ended, point));
        FramesUntil(() => !Input.HasWaitingEvents, "the click to be read");
    }

    /// <summary>Frames at the pace that the game asks for, each drawn and shown, until the condition holds after one.</summary>
    private static void FramesUntil(Func<bool> condition, string what)
    {
        var began = Clock.Elapsed;
        while (true)
        {
            Frame();
            if (condition())
            {
                return;
            }

            if (Clock.Elapsed - began > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }
        }
    }

    private static void Frame()
    {
        var period = TimeSpan.FromSeconds(1.0 / (Application.TargetFrameRate > 0 ? Application.TargetFrameRate : FastestRate));
        var early = _lastFrame + period - Clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }

        var now = Clock.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        _window.ReadEvents();
        GameLoop.Frame(seconds);
        _window.Show();
    }

    /// <summary>A new player is asked for a name once the server has answered; the popup that says it was kept is closed too.</summary>
    private static void GiveName()
    {
        FramesUntil(() => SceneManager.Find<SandboxUserNamePopup>() is not null, "the question of a name");
        Press("UserName");
        Input.Send(new InputEvent.Typed("Bench"));
        Press("OK");
        FramesUntil(() => SandboxCommon.GetSandboxUserName().Length > 0, "the name to be kept");
        Press("OK");
        Settle();
    }

    /// <summary>The popups of a new player's first visits (the day's calendar, the lessons, the films) are not what is timed.</summary>
    public static void SkipTheFirstVisitsLessons()
    {
        GameData.RecordAttendance(DateOnly.FromDateTime(Time.LocalNow), 1, 0);
        GameData.IsShowEastFrontVideo = true;
        GameData.IsShowWestFrontVideo = true;
        GameData.IsShowCameraTutorial = true;
        GameData.IsCompletedPvpTutorial = true;
        GameData.LastLevelType = LevelType.EastFront;
    }
}
