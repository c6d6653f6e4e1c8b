/*
 * Tests the unit models: distinct cards, agreement with the statistics, a soldier's animations and
 * a cheaper form for the distance. Kinds supplies the units, and UnitModels.Build or the unit's
 * template supplies the scene objects. Two of the tests gather their complaints as text and fail
 * once at the end, so that one run lists them all. Labelled sheets are saved along the way for the
 * eye.
 */
using Bridgehead.Art.Pictures;
using Bridgehead.Art.Units;
using Bridgehead.Art.Units.Infantry;
using SkiaSharp;
using Xunit.Abstractions;

namespace Bridgehead.Game.Tests.Content;

public sealed class UnitModelTests(ITestOutputHelper output)
{
    private static IEnumerable<UID> Kinds => Enum.GetValues<UID>().Where(uid => uid.CheckTemplate());

    [Fact]
    public void EveryCardShowsItsModelOnATransparentGround() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var cards = Kinds.Where(uid => uid.Check()).ToDictionary(uid => uid, uid => Resources.Load<Sprite>($"Textures/Units/{uid}"));
        foreach (var army in Kinds.GroupBy(Variants.NationOf))
        {
            var name = army.Key == NATION.NONE ? "scenery" : army.Key.ToString().ToLowerInvariant();
            // False sorts before true, so the standard paint comes first. A kind that has no card
            // is shown by a portrait of its model instead.
            var pictures = army.OrderBy(uid => Variants.PaintOf(uid) != Paint.Standard)
                .Select(uid => (uid.ToString(), cards.GetValueOrDefault(uid) ?? new Portrait(() => UnitModels.Build(uid))));
            LabelledSheet.Save($"units-{name}", army.Key == NATION.NONE ? 10 : 8, army.Key == NATION.NONE ? 192 : 248, [.. pictures]);
        }

        var pixels = cards.Values.Select(Pixels).ToList();
        // A card is read as 32 by 32, or 1024 pixels, so between 31 and 819 of them must be nearly
        // opaque: fewer is an almost empty card, more a filled ground.
        Assert.All(pixels, card => Assert.InRange(card.Count(pixel => pixel.Alpha > 200) / (float)card.Length, 0.03f, 0.8f));
        // Arrays compare by reference, so each card is turned into one string of its colours
        // before equal cards can be found.
        Assert.Equal(cards.Count, pixels.Select(card => string.Concat(card)).Distinct().Count());
    });

    [Fact]
    public void EveryModelAgreesWithItsStatistics() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var faults = Kinds.SelectMany(uid => Disagreements(Stat.GetDefault(uid), Resources.Load<Template>(Res.PrefabPath(uid)).Build().Get<UnitRig>())
            .Select(fault => $"{uid}: {fault}"));
        Assert.True(!faults.Any(), string.Join('\n', faults));
    });

    [Fact]
    public void ASoldierLoopsHisRunHoldsHisDeathAndStandsUpWhenReused() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var rig = SceneManager.Add(UnitModels.Build(UID.U_Rifle)).Get<UnitRig>();
        var (animator, renderer) = (rig.Animators[0], rig.Body.Get<MeshRenderer>());
        var standing = renderer.Mesh;
        // Counts the different meshes that the renderer shows over thirty steps; a held pose
        // counts as one.
        int PosesInASecond() => Enumerable.Range(0, 30).Select(_ =>
        {
            player.Frames();
            return renderer.Mesh;
        }).Distinct().Count();

        animator.Play(SoldierStates.Run, 0.9f);
        Assert.True(PosesInASecond() > 8);
        foreach (var death in SoldierStates.Deaths)
        {
            animator.Play(death);
            Assert.True(PosesInASecond() > 8);
            // The count before has let the fall run to its end, so from here the last pose must
            // stay.
            Assert.Equal(1, PosesInASecond());
            Assert.InRange(renderer.Mesh.Max.Y, 0.1f, 0.35f);
        }

        rig.Owner.SetActive(false);
        // Switching the soldier off must bring back the very mesh from before the first Play, or a
        // reused one would appear lying dead.
        Assert.Same(standing, renderer.Mesh);
        Assert.Throws<ArgumentException>(() => animator.Play("salute"));

        string[] states = [SoldierStates.Idle, SoldierStates.Run, SoldierStates.Shoot, SoldierStates.Throw, .. SoldierStates.Deaths];
        // Ten columns give each state a row of its own, at times 0, 1/9 and so on to 1, with the
        // name only on the first picture.
        LabelledSheet.Save("soldier-animations", 10, 150, [.. states.SelectMany(state => Enumerable.Range(0, 10).Select(i => (i == 0 ? state : "", Still(state, i / 9f))))]);
    });

    [Fact]
    public void EveryVehicleGunAndWreckHasAFarFormOfTheSameOutlineAndColoursInFewerTriangles()
    {
        var machines = Kinds.Select(uid => (uid, UnitModels.Build(uid).Get<UnitRig>()))
            .Where(kind => kind.Item2.Form is UnitForm.Vehicle or UnitForm.TurretVehicle or UnitForm.FieldGun or UnitForm.Cannon or UnitForm.MachineGun
                || Variants.ModelOf(kind.uid) is UID.Ruin_Sherman or UID.Ruin_T34_85 or UID.Ruin_Tiger)
            .Select(kind => (kind.uid, Meshes: Meshes(kind.Item2.Body).ToList())).ToList();
        List<string> faults = [];
        foreach (var (uid, meshes) in machines)
        {
            // A mesh without a far form counts its near triangles in both sums, so a unit with no
            // far form at all ends with equal sums and is reported.
            var (near, far) = (meshes.Sum(mesh => mesh.TriangleCount), meshes.Sum(mesh => (mesh.Far ?? mesh).TriangleCount));
            output.WriteLine($"{uid,-24} {near,5} -> {far,5} triangles");
            faults.AddRange(far >= near ? [$"{uid} is drawn from afar in {far} of its {near} triangles"] : []);
            foreach (var mesh in meshes.Where(mesh => mesh.Far is not null))
            {
                var (size, farSize) = (mesh.Max - mesh.Min, mesh.Far!.Max - mesh.Far.Min);
                // The far size must lie between 80 and 100 percent of the near one on each axis: a
                // length of 2 allows 1.6 to 2. Vector3.Min and Max work per axis, so a single axis
                // out of range breaks the equality.
                faults.AddRange(Vector3.Min(size, farSize) == farSize && Vector3.Max(size * 0.8f, farSize) == farSize ? [] : [$"{uid} has another outline from afar: {farSize} for {size}"]);
                var shift = Vector4.Distance(MeanColour(mesh), MeanColour(mesh.Far));
                faults.AddRange(shift < 0.04f ? [] : [$"{uid} has other colours from afar, by {shift}"]);
            }
        }

        // Each machine gives two neighbouring pictures, and eight columns keep the pair on one
        // row. The far picture builds its own model because FromAfar changes the one it gets.
        LabelledSheet.Save("units-far", 8, 200, [.. machines.Where(kind => Variants.PaintOf(kind.uid) == Paint.Standard).SelectMany(kind => new[]
        {
            (kind.uid.ToString(), (Sprite)new Portrait(() => UnitModels.Build(kind.uid))),
            ("from afar", new Portrait(() => FromAfar(UnitModels.Build(kind.uid)))),
        })]);
        var (all, allFar) = (machines.Sum(kind => kind.Meshes.Sum(mesh => mesh.TriangleCount)), machines.Sum(kind => kind.Meshes.Sum(mesh => (mesh.Far ?? mesh).TriangleCount)));
        output.WriteLine($"all {all} -> {allFar} triangles");
        // A single unit passes if it saves one triangle, so the sum is held to more: of 10,000
        // triangles at most 8,000 may stay.
        faults.AddRange(allFar > all * 0.8f ? [$"all are drawn from afar in {allFar} of their {all} triangles"] : []);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static SceneObject FromAfar(SceneObject part)
    {
        foreach (var renderer in part.Components.OfType<MeshRenderer>())
        {
            renderer.Mesh = renderer.Mesh.Far ?? renderer.Mesh;
        }

        foreach (var child in part.Children)
        {
            FromAfar(child);
        }

        return part;
    }

    private static IEnumerable<Mesh> Meshes(SceneObject part) =>
        part.Components.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).Concat(part.Children.SelectMany(Meshes));

    /// <summary>The colour of the surface on average, each triangle counted by its area.</summary>
    private static Vector4 MeanColour(Mesh mesh)
    {
        var (sum, area) = (Vector4.Zero, 0f);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            // This is twice the triangle's area; the factor is in the sum and in the divisor and
            // cancels out.
            var size = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
            var colour = new Vector4(a.Color & 0xFF, (a.Color >> 8) & 0xFF, (a.Color >> 16) & 0xFF, 0) / 255;
            (sum, area) = (sum + (colour * size), area + size);
        }

        // A mesh without area gives NaN here. That is not below the limit of 0.04, so the unit is
        // reported.
        return sum / area;
    }

    private static IEnumerable<string> Disagreements(Props stat, UnitRig rig)
    {
        var uid = stat._uid;
        // A unit with an empty decal pack is not checked. Otherwise the pack must belong to the
        // unit's model and its name must end in the paint, in any letter case.
        if (stat._decalPack != "" && (stat._uidDecalOrg != Variants.ModelOf(uid) || !stat._decalPack.EndsWith($"{Variants.PaintOf(uid)}", StringComparison.OrdinalIgnoreCase)))
        {
            yield return $"painted {Variants.PaintOf(uid)}, sold as {stat._decalPack}";
        }

        if (rig.Form is UnitForm.Vehicle or UnitForm.TurretVehicle && stat._turret != (rig.Turret is not null))
        {
            yield return "its turret";
        }

        // A long barrel may reach beyond where the shot starts: a shell crosses that gap in its first step.
        var muzzle = new Vector3(-stat._firePosY, stat._firePosHeight, stat._firePosX) / 100;
        // The statistics count in hundredths and along other axes: their x is the model's z. A
        // _firePosX of 200 gives a z of 2, and the model's fire point must then lie between 1.85
        // and 2.85. FirePoint is read only when _firePosX is above 0, so a unit with 0 there may
        // lack one.
        if (stat._firePosX > 0 && rig.FirePoint!.Transform.Position - muzzle is not { X: > -0.25f and < 0.25f, Y: > -0.2f and < 0.2f, Z: > -0.15f and < 0.85f })
        {
            yield return $"muzzle at {rig.FirePoint.Transform.Position}, shots from {muzzle}";
        }

        // A tree's crown may overhang; a vehicle is longer than the square that the battle pushes about.
        if (stat._type is UNIT_TYPE.L or UNIT_TYPE.M or UNIT_TYPE.B)
        {
            var hull = rig.Body.Get<MeshRenderer>().Mesh;
            // Gives the share of the footprint that the hull covers: 1.8 wide on a _width of 150
            // is 180 / 150 = 1.2. The y is divided by 1 and not looked at.
            var fill = (hull.Max - hull.Min) * 100 / new Vector3(stat._width, 1, stat._height);
            var most = $"{uid}".StartsWith("Tree", StringComparison.Ordinal) ? 2 : stat._type == UNIT_TYPE.B ? 1.2f : 1.55f;
            if (Math.Min(fill.X, fill.Z) < 0.6f || Math.Max(fill.X, fill.Z) > most)
            {
                yield return $"fills {fill.X:P0} by {fill.Z:P0} of its footprint";
            }
        }
    }

    private static Sprite Still(string state, float time) => new DrawnSprite(new Vector2(150), canvas =>
    {
        var soldier = UnitModels.Build(UID.U_Rifle);
        soldier.Get<UnitRig>().Animators[0].Play(state, time);
        var view = Matrix4x4.CreateLookAtLeftHanded(new Vector3(5, 2, 2), new Vector3(0, 0.45f, 0), Vector3.UnitY);
        var rasteriser = new Rasteriser(150, 150, view * Matrix4x4.CreateOrthographicLeftHanded(1.8f, 1.8f, 1, 10));
        rasteriser.Draw(soldier);
        using var image = rasteriser.ToImage();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    });

    private static SKColor[] Pixels(Sprite card)
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // One factor for both directions keeps the card's proportions: a card 128 wide is drawn at
        // a quarter of its size.
        canvas.Scale(bitmap.Width / card.Size.X);
        card.Paint(canvas);
        return bitmap.Pixels;
    }
}
