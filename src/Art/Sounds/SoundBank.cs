/*
 * Builds the table of sounds by handing Resources a path and a factory for each one. Register
 * fills it through two groups of calls and the music, and everything passes through Loop, which
 * Once reaches after adding a closing fade. The work is put off twice: one lambda makes the
 * AudioClip, and a second, given to the clip, runs the recipe, scales it to its peak and copies it
 * into the clip's buffer. That copy throws if the recipe returns a wave longer than the buffer.
 */
using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>Every sound of the game, with its length in seconds and its peak level. Registering them renders nothing.</summary>
public static class SoundBank
{
    /// <summary>
    /// Ends in a slash because names are appended to it directly; the clip is named by what follows
    /// the last slash of its path.
    /// </summary>
    public const string Folder = "Sounds/";

    /// <summary>Followed by the name of an interface sound. These are levelled to be played at full volume.</summary>
    public const string InterfaceFolder = Folder + "UI/";

    public const string Music = Folder + "March";

    /// <summary>The share of a sound, at its end, over which any remaining echo is faded out.</summary>
    private const float Ending = 0.08f;

    public static void Register()
    {
        RegisterBattle();
        RegisterInterface();
        // The recipe ignores the length it is given, so March.Seconds has to agree with what
        // Render produces.
        Loop(Music, March.Seconds, 0.9f, _ => March.Render());
    }

    /// <summary>
    /// Every call gives a length, then a peak. Since the finished wave is scaled to that peak,
    /// making a recipe louder inside changes nothing here; the peak alone sets the level.
    /// </summary>
    private static void RegisterBattle()
    {
        Once(Folder + "Rifle", 0.9f, 0.6f, seconds => Gun.Rifle.Fire(seconds));
        Once(Folder + "Sniper", 1.7f, 0.8f, Ordnance.SniperRifle);
        Once(Folder + "Thompson", 0.9f, 0.65f, seconds => Gun.Submachine.Fire(seconds, rounds: 5, interval: 0.088f));
        Once(Folder + "M1919", 1.5f, 0.55f, seconds => Gun.SlowMachine.Fire(seconds, rounds: 7, interval: 0.12f));
        Once(Folder + "MG42", 1.4f, 0.55f, seconds => Gun.FastMachine.Fire(seconds, rounds: 15, interval: 0.052f));
        Once(Folder + "HeavyMachineGun", 1.5f, 0.7f, seconds => Gun.HeavyMachine.Fire(seconds, rounds: 5, interval: 0.145f));
        Once(Folder + "TankShoot", 1.9f, 0.9f, Ordnance.TankGun);
        Once(Folder + "MortarFire", 0.9f, 0.5f, Ordnance.Mortar);
        Once(Folder + "MortarFall", 2, 0.22f, Ordnance.Whistle);
        Once(Folder + "Rocket", 1.3f, 0.45f, Ordnance.Rocket);
        // One recipe serves four lengths and takes its noise seed and filter depth from them. At
        // 1.1 s the depth factor is 0.95, at 3.8 s it is 0.51, so a new length also changes the
        // character.
        Once(Folder + "FireExplosion2", 1.1f, 0.75f, Ordnance.Explosion);
        Once(Folder + "ExplosionSmall", 1.7f, 0.8f, Ordnance.Explosion);
        Once(Folder + "ExplosionMedium", 2.5f, 0.85f, Ordnance.Explosion);
        Once(Folder + "ExplosionBig", 3.8f, 0.92f, Ordnance.Explosion);
        Once(Folder + "FighterMove", 4.6f, 0.55f, Engines.Fighter);
        Once(Folder + "Stuka", 4.6f, 0.55f, Engines.DiveBomber);
        // Sounds that repeat go straight to Loop, as the fade in Once would leave a gap at every
        // repeat.
        Loop(Folder + "TankMove", 4, 0.9f, Engines.Tank);
        Loop(Folder + "TruckMove", 3, 0.7f, Engines.Truck);
        Loop(Folder + "WarAmbience", 30, 0.6f, Ambience.DistantFront);
    }

    private static void RegisterInterface()
    {
        Once(InterfaceFolder + "ButtonClick", 0.11f, 0.4f, InterfaceSounds.Click);
        Once(InterfaceFolder + "CollectCoin", 0.45f, 0.25f, InterfaceSounds.Coin);
        Once(InterfaceFolder + "PopupOpen", 0.28f, 0.25f, InterfaceSounds.Swish);
        Once(InterfaceFolder + "DailyBoxOpen", 1.7f, 0.5f, InterfaceSounds.BoxOpening);
        Once(InterfaceFolder + "CollectFuel", 0.42f, 0.4f, InterfaceSounds.Glug);
        Once(InterfaceFolder + "TimerTicTok", 0.35f, 0.45f, InterfaceSounds.Tick);
        Once(InterfaceFolder + "GameStart", 1.7f, 0.6f, InterfaceSounds.Bugle);
        Once(InterfaceFolder + "ItemCreate", 0.12f, 0.3f, InterfaceSounds.Pop);
        Once(InterfaceFolder + "LevelUpUnit", 1.6f, 0.6f, InterfaceSounds.Promotion);
    }

    /// <summary>
    /// A rise of zero leaves the first sample whole, and a 0.9 s sound fades over its last 0.072 s.
    /// Levelling comes after the fade.
    /// </summary>
    private static void Once(string path, float seconds, float peak, Func<float, Wave> recipe) =>
        Loop(path, seconds, peak, length => recipe(length).Fade(0, length * Ending));

    /// <summary>Registers a sound with its ends left as the recipe made them.</summary>
    private static void Loop(string path, float seconds, float peak, Func<float, Wave> recipe) =>
        Resources.Register(path, () => new AudioClip(Path.GetFileName(path), seconds, samples => recipe(seconds).Peak(peak).Samples.CopyTo(samples, 0)));
}
