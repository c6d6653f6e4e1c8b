/*
 * Takes one player through the menus, a campaign level and its result in a chosen language and
 * window size. Each stop calls Look, which saves a picture and adds what Sight finds wrong to a
 * shared list; the list is asserted empty only at the end. Runs with everyScreen go on past the
 * notice popup to the campaign, lobby, result and statistics, then put their pictures on one
 * sheet. The stops depend on each other, since each press needs the screen that the previous one
 * left.
 */
using Bridgehead.Desktop;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Tests.Home;
using SkiaSharp;

namespace Bridgehead.Game.Tests.Menus;

/// <summary>
/// The main screens in other languages: every picture is taken, then every label that overflows its box, shrinks
/// past reading or lacks a glyph is listed at once, so that one long word does not hide the rest. The languages
/// looked at most closely get a contact sheet of their ten screens at each size.
/// </summary>
public sealed class LanguagePictureTests
{
    /// <summary>
    /// Ten screens in five columns make two rows.
    /// </summary>
    private const int SheetColumns = 5;
    /// <summary>
    /// At half size a 1280x800 screen becomes a 640x400 cell, and the sheet 3200x800.
    /// </summary>
    private const float SheetScale = 0.5f;

    /// <summary>
    /// The flag after the language is everyScreen: true visits ten screens, false stops after home,
    /// settings and notice.
    /// </summary>
    [Theory]
    [InlineData("German", true, 1280, 800)]
    [InlineData("German", true, 960, 600)]
    [InlineData("French", true, 1280, 800)]
    [InlineData("French", true, 960, 600)]
    [InlineData("Japanese", true, 1280, 800)]
    [InlineData("Japanese", true, 960, 600)]
    [InlineData("Chinese Simplified", true, 1280, 800)]
    [InlineData("Chinese Simplified", true, 960, 600)]
    [InlineData("Thai", true, 1280, 800)]
    [InlineData("Thai", true, 960, 600)]
    [InlineData("Russian", true, 1280, 800)]
    [InlineData("Vietnamese", true, 960, 600)]
    [InlineData("Korean", false, 1280, 800)]
    [InlineData("Spanish", false, 1280, 800)]
    [InlineData("Spanish", false, 960, 600)]
    [InlineData("Portuguese", false, 1280, 800)]
    [InlineData("Portuguese", false, 960, 600)]
    [InlineData("Ukraine", false, 1280, 800)]
    [InlineData("Slovak", false, 1280, 800)]
    [InlineData("Croatian", false, 1280, 800)]
    [InlineData("Italian", false, 1280, 800)]
    [InlineData("Italian", false, 960, 600)]
    [InlineData("Chinese Traditional", false, 1280, 800)]
    [InlineData("Vietnamese", false, 1280, 800)]
    public void TheScreensFitTheirTextsInEveryLanguage(string language, bool everyScreen, int width, int height) =>
        Journey.Play(new JourneySetup { Scene = SceneLoader.Home, Width = width, Height = height }, player =>
        {
            var blemishes = new List<string>();
            var pictures = new List<(string Screen, SKBitmap Picture)>();
            // "Chinese Simplified" at 1280x800 gives "lang-chinese-simplified-1280x800", which
            // keeps spaces out of the file names and the sizes apart.
            var prefix = $"lang-{language.ToLowerInvariant().Replace(' ', '-')}-{width}x{height}";
            // Asserted at once, so that a language that was not applied fails here and not as a
            // set of pictures in the wrong one.
            Assert.True(Languages.Apply(language));
            HomeVisit.CountToday();
            HomeVisit.Arrive(player);
            player.Wait(0.5f);
            // With no popup open, Escape would bring up the exit popup and spoil the home picture.
            if (PopupManager.IsAnyOpen)
            {
                player.PressKey(Key.Escape);
                player.Wait(0.5f);
            }

            Look("home");
            PopupManager.Required.SettingPopup();
            player.Wait(0.6f);
            Look("settings");
            player.Press("Header/Close");
            player.Wait(0.5f);
            PopupManager.Required.NoticePopup();
            player.Wait(0.5f);
            player.Press("notice_104_tab");
            player.Wait(0.3f);
            Look("notice");
            PopupManager.Required.CloseFrontPopup();
            if (everyScreen)
            {
                // The saved progress must be in place before "Warmarch" loads; the stage button
                // pressed below has the same index, 4, as the last level set here.
                GameData.LastLevelType = LevelType.EastFront;
                GameData.SetLastLevel(4, LevelType.EastFront);
                GameData.SetCurrentLevel(5, LevelType.EastFront);
                SceneManager.Load("Warmarch");
                player.WaitForScene("Warmarch");
                // The opening film has to run out before the stage can be pressed, with two
                // seconds to spare.
                player.Wait(2 + FrontFilm.Seconds);
                player.Press(SceneManager.Find<WarmarchManager>()!.StageButtons[4].Owner);
                player.Wait(1);
                Look("front");
                player.Press("Start");
                player.Wait(6.5f);
                Look("briefing");
                player.Press("BattleContinue");
                player.Wait(3.5f);
                Look("briefing2");
                player.Press("CityContinue");
                player.WaitForScene("Lobby");
                player.Wait(1);
                Look("camera-tutorial");
                player.Press("Close");
                player.Wait(1);
                Look("lobby");
                // The battle is loaded from here with a prepared army, not started from the lobby,
                // so that a win comes without playing the level.
                Battle.Armies.Rout(GAME_MODE.LEVEL);
                Battle.Armies.Load(player);
                var result = player.RunUntilFound<WinPopup>();
                // The popup can be found before it is listed as open, so the picture waits for
                // both.
                player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(result), "the result");
                player.Wait(2);
                Look("result");
                SceneManager.Load(StatUI.Scene);
                player.WaitForScene(StatUI.Scene);
                player.Wait(0.5f);
                Look("stat");
                // Comes before the assertion, so the sheet is there to look at even when a label
                // fails.
                SaveSheet();
            }

            Assert.True(blemishes.Count == 0, string.Join('\n', blemishes));

            void Look(string screen)
            {
                // Lets the latest change be drawn before the screen is captured.
                player.Frames();
                var picture = Photographer.Capture();
                Photographer.Save(picture, Player.PicturePath($"{prefix}-{screen}"));
                // The bitmap is kept for the sheet and not disposed here. SaveSheet disposes it,
                // so no Look may follow that call.
                pictures.Add((screen, picture));
                blemishes.AddRange(Sight.Blemishes().Select(blemish => $"{screen}: {blemish}"));
            }

            void SaveSheet()
            {
                var cell = new SKSizeI((int)(width * SheetScale), (int)(height * SheetScale));
                // Rounds up, so that a last row that is only partly filled still gets its space:
                // 10 pictures need 2 rows, 11 need 3.
                var rows = (pictures.Count + SheetColumns - 1) / SheetColumns;
                using var sheet = new SKBitmap(cell.Width * SheetColumns, cell.Height * rows);
                // The canvas has its own block so that it is disposed, and its drawing finished,
                // before the sheet is saved.
                using (var canvas = new SKCanvas(sheet))
                {
                    canvas.Clear(SKColors.Black);
                    foreach (var (i, (_, picture)) in pictures.Index())
                    {
                        // Fills row by row: picture 7 goes to column 2 of row 1, which with
                        // 640x400 cells is x 1280, y 400.
                        var place = SKRect.Create(i % SheetColumns * cell.Width, i / SheetColumns * cell.Height, cell.Width, cell.Height);
                        using var image = SKImage.FromBitmap(picture);
                        canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
                    }
                }

                Photographer.Save(sheet, Player.PicturePath($"{prefix}-sheet"));
                // Bitmaps hold native memory, and ten full-size screens are worth freeing as soon
                // as the sheet is written.
                foreach (var (_, picture) in pictures)
                {
                    picture.Dispose();
                }
            }
        });
}
