/*
 * Checks how a unit's view follows its simulation unit: its heading, its presence in every unit
 * template, and its layer, touch box and marks in a battle. The heading test runs on a bare
 * object, while the others need the game running. The last test follows one rifleman from spawn
 * through selection and a move order to his death, so its steps depend on their order.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Views;

namespace Bridgehead.Game.Tests.Battle;

public sealed class UnitViewTests
{
    /// <summary>
    /// Angles are hundredths of a degree, turning from +x towards +z: 0 faces +x, 9000 faces +z,
    /// 18000 faces -x and 27000 faces -z.
    /// </summary>
    [Theory]
    [InlineData(9000, 0, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(27000, 0, -1)]
    [InlineData(18000, -1, 0)]
    public void ASimulationAngleBecomesAHeading(int angle, float x, float z)
    {
        var view = new SceneObject("View").With(new UnitController()).Get<UnitController>();
        view.SetRotation(angle);
        var forward = view.Transform.Forward;
        Assert.Equal(x, forward.X, 4);
        Assert.Equal(z, forward.Z, 4);
    }

    [Fact]
    public void EveryUnitsTemplateCarriesItsView() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // A unit with no prefab at all also counts as missing, because a null result is not a
        // UnitController.
        var missing = Enum.GetValues<UID>().Where(static uid => uid.CheckTemplate())
            .Where(static uid => Res.GetPrefab(uid)?.Build().Find<IUnitView>() is not UnitController)
            .ToList();
        Assert.Empty(missing);
    });

    [Fact]
    public void OnlyTheUnitsOfAPlayerWhoTapsCanBePickedAndOnlyTheLocalOnesAreMarked() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.Set(GAME_MODE.TACTICS, [(UID.U_Rifle, 0, -1500), (UID.U_Sherman, 400, -1500)], [(UID.G_Rifle, 0, -1200)]);
        MatchInfo.Up._playerMode = PLAYER_MODE.INPUT_AI;
        Armies.Load(player);
        player.Frames(3);
        // Inactive views are dropped because each Single below fails unless exactly one view has
        // that unit's id.
        var views = SceneManager.FindAll<UnitController>().Where(view => view.Owner.ActiveInScene).ToList();
        var rifle = views.Single(view => view.BaseUnit.Uid == UID.U_Rifle);
        var tank = views.Single(view => view.BaseUnit.Uid == UID.U_Sherman);
        var enemy = views.Single(view => view.BaseUnit.Uid == UID.G_Rifle);

        Assert.Equal((9, 9, 10), (rifle.Owner.Layer, tank.Owner.Layer, enemy.Owner.Layer));
        var box = rifle.Owner.Get<BoxCollider>();
        // The centre sits at half the box's height of 1, so the box stands on the ground.
        Assert.Equal((new Vector3(0, 0.5f, 0), new Vector3(0.5f, 1, 0.5f)), (box.Center, box.Size));
        Assert.Equal(new Vector3(2, 1.6f, 2), tank.Owner.Get<BoxCollider>().Size);
        Assert.True(rifle.HasSelectionMark);
        Assert.False(enemy.HasSelectionMark);
        var mark = rifle.Owner.Children.Single(child => child.Find<SpriteRenderer>() is not null && child.Name.StartsWith(Str.SelectionMark01, StringComparison.Ordinal));
        Assert.False(mark.Get<SpriteRenderer>().Enabled);
        Assert.Equal(0.01f, mark.Transform.LocalPosition.Y, 4);
        rifle.Select();
        Assert.True(mark.Get<SpriteRenderer>().Enabled);

        rifle.SetMoveTarget(500, -1000, forceMove: true);
        // The order to (500, -1000) puts the mark at (5, -10) on the ground, raised by 0.01.
        Assert.Contains(SceneManager.Roots, root => root.Name == Str.DestMark && root.ActiveInScene && Vector3.Distance(root.Transform.Position, new Vector3(5, 0.01f, -10)) < 0.001f);

        // Death must take away the layer, the selectability and the mark together, or a fallen man
        // could still be picked.
        rifle.OnDie(ATTACK_TYPE.G);
        Assert.Equal((0, false, false), (rifle.Owner.Layer, rifle.IsSelectable, rifle.HasSelectionMark));
        Assert.False(mark.ActiveInScene);
    });
}
