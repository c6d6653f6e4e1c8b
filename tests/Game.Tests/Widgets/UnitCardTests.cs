/*
 * Checks that unit names stay large enough to read when the card's label shrinks them to fit. One
 * card is reused for all languages and units, and names shown too small are gathered so that a
 * failure lists them together.
 */
using Bridgehead.Game.Menus.Settings;

namespace Bridgehead.Game.Tests.Widgets;

public sealed class UnitCardTests
{
    /// <summary>Smaller than this, a name on a card is a smudge.</summary>
    private const float Readable = 12;

    [Fact]
    public void EveryUnitsNameIsReadableOnItsCardInEveryLanguage() => Journey.Play(Journey.Blank, player =>
    {
        var face = UnitCard.Build(out var card);
        KitScene.Open(player).AddChild(face.Anchored(Anchor.Center));
        var name = face.Child("Title").Get<Label>();
        var smudges = new List<string>();
        foreach (var (language, _) in Languages.All)
        {
            Assert.True(Languages.Apply(language));
            foreach (var uid in Enum.GetValues<UID>().Where(uid => uid.Check()))
            {
                var text = Lang.Get($"UNIT_{uid}");
                card.SetName(text);
                // ShownSize follows from layout, so it must run after SetName and before the size
                // is read.
                Canvas.LayOutAll();
                if (name.ShownSize < Readable)
                {
                    smudges.Add($"{language}: \"{text}\" at {name.ShownSize}");
                }
            }
        }

        Assert.True(smudges.Count == 0, string.Join('\n', smudges));
    });
}
