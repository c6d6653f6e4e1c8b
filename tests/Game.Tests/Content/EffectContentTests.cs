/*
 * Plays each listed effect on a patch of grass, photographs it at set moments and checks that it
 * shows something at first and stops without help. Strip adds one picture for each moment to the
 * studio, and SaveSheet then lays the strips out with one column for each moment. All strips of a
 * sheet therefore need equally many moments.
 */
using Bridgehead.Art.Maps;

namespace Bridgehead.Game.Tests.Content;

public sealed class EffectContentTests
{
    private static readonly JourneySetup SmallScreen = new() { Scene = Journey.Blank, Width = 270, Height = 220 };

    [Fact]
    public void EveryEffectShowsAndEndsByItself() => Journey.Play(SmallScreen, player =>
    {
        var studio = OnGrass(player);
        // Seconds since the effect was created, in rising order, as Strip waits for them one after
        // another on a single clock.
        float[] blast = [0.03f, 0.1f, 0.2f, 0.35f, 0.6f, 1, 1.6f];
        Strip(player, studio, Str.GrenadeDebris, 12, blast);
        Strip(player, studio, Str.CannonDebris, 12, blast);
        Strip(player, studio, Str.CannonHit, 12, blast);
        Strip(player, studio, Str.HowitzerDebris, 16, blast);
        Strip(player, studio, Str.BombDebris, 24, blast);
        Strip(player, studio, Str.VehicleExplosion, 18, blast);
        Strip(player, studio, Str.BigExplosion, 28, blast);
        // A burning vehicle lasts far longer than a blast, so it gets later moments, but still
        // seven of them to fit the sheet.
        Strip(player, studio, Str.VehicleFire, 14, [0.2f, 0.6f, 1.2f, 3, 5, 7.5f, 9]);
        studio.SaveSheet("explosions", blast.Length);

        float[] shot = [0.03f, 0.06f, 0.1f, 0.16f, 0.25f, 0.4f, 0.6f];
        foreach (var name in new[] { Str.GunShot, Str.GunShotMulti, Str.GunHit, Str.GunDebris, Str.CannonShot, Str.CannonHeavyShot, Str.RocketShot })
        {
            Strip(player, studio, name, 8, shot);
        }

        studio.SaveSheet("shots", shot.Length);
    });

    private static Studio OnGrass(Player player)
    {
        var studio = new Studio(player);
        Chance.Seed(1);
        SceneManager.Add(MapArt.Build(0, big: false));
        return studio;
    }

    private static void Strip(Player player, Studio studio, string name, float distance, float[] moments)
    {
        var effect = Res.GetPrefab(name)!.Instantiate().At(-14, name.EndsWith("MuzzleFire") || name == Str.CannonHeavyShot || name == Str.GunHit || name == Str.CannonHit ? 0.8f : 0.01f, 0).Turned(0, 90);
        var particles = effect.Get<ParticleSystem>();
        // The aim rises with the distance, from about 1.1 at 8 to 4 at 28, to keep tall blasts in
        // the picture.
        studio.Aim(new Vector3(-14, distance / 7, 0), yaw: 0, tilt: 20, distance);
        var start = Time.Now;
        foreach (var moment in moments)
        {
            player.RunUntil(() => Time.Now - start >= moment, $"{moment} s of {name}");
            // Only the first moment demands particles, since a short effect may rightly be gone by
            // the later ones.
            Assert.True(moment > moments[0] || particles.Count > 0, $"{name} shows nothing.");
            studio.Shoot();
        }

        player.RunUntil(() => particles.IsStopped, $"the end of {name}", gameSeconds: 5);
        effect.Destroy();
    }
}
