using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.DevTools.Effects;

/// <summary>Throws a soldier's body from where it stands each time the left button comes up, cycling through four bodies.</summary>
public sealed class RagdollTester : ClickTester
{
    public static readonly IReadOnlyList<string> Names = [Str.G_RagdollA, Str.G_RagdollB, Str.U_RagdollA, Str.U_RagdollB];

    private const int UnitIds = 1000;

    private readonly Random _random = new();
    private int _count;

    /// <summary>The body that the next click throws.</summary>
    public string Next => Names[_count];

    protected override void OnCreated() => Initializer.Awake();

    protected override void OnFrame()
    {
        if (CameUp)
        {
            RagDollController.Spawn(Owner, _random.Next(0, UnitIds), Next);
            _count = (_count + 1) % Names.Count;
        }
    }
}
