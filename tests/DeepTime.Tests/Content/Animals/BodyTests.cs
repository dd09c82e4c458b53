using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Content.Animals;

public class BodyTests
{
    public static TheoryData<string> Species => [.. SpeciesCatalogue.Bodies.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void Every_level_is_a_closed_outward_surface_within_its_budget(string species)
    {
        var (levels, outline) = (BodyMesh.Levels(PlanOf(species)), BodyMesh.Outline(PlanOf(species)));

        Assert.InRange(levels[0].TriangleCount, 4000, 8000);
        Assert.InRange(levels[^1].TriangleCount, 400, 800);
        Assert.InRange(outline.TriangleCount, 100, levels[^1].TriangleCount - 1);
        foreach (var mesh in levels.Append(outline))
        {
            var hide = HideTriangles(mesh).Select(corners => corners.Select(i => mesh.Positions[i]).ToArray()).ToList();
            var edges = hide.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
            Assert.DoesNotContain(edges, edge => !edges.Contains((edge.Item2, edge.Item1)));
            Assert.True(hide.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) > 0, "It is inside out.");
            // Feet or a head that do not touch the rest are left out of the mesh, which these bounds would show.
            if (!PlanOf(species).IsLegless)
                Assert.InRange(mesh.Bounds.Min.Y / mesh.Bounds.Max.Y, -0.02f, 0.02f);
            Assert.InRange(mesh.Bounds.Extents.Z / levels[0].Bounds.Extents.Z, 0.95f, 1.02f);
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Flesh_follows_the_bones_of_its_own_side_and_the_midline_cannot_tear(string species)
    {
        var plan = PlanOf(species);
        var (mesh, bones) = (BodyMesh.Levels(plan)[0], new Skeleton(plan).Bones);

        foreach (var (position, weights) in mesh.Positions.Zip(mesh.Weights))
        {
            Assert.Equal(1, Vector4.Sum(weights.Shares), 1e-4f);
            foreach (var (bone, _) in Shares(weights).Where(entry => entry.Share > 0))
                Assert.True(
                    bones[bone].Position.X == 0 || bones[bone].Position.X * position.X > 0,
                    $"{bones[bone].Name} moves {position}."
                );
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void The_jaw_carries_the_chin_and_leaves_the_snout(string species)
    {
        var plan = PlanOf(species);
        const float Along = 0.9f;
        var (mesh, skeleton, slices) = (BodyMesh.Levels(plan)[0], new Skeleton(plan), plan.Skull.Slices);
        // The outline there, between the two slices around it: a pointed snout is far lower at its tip.
        var (behind, ahead) = (slices.Last(slice => slice.Z <= Along), slices.First(slice => slice.Z >= Along));
        var share = ahead.Z > behind.Z ? (Along - behind.Z) / (ahead.Z - behind.Z) : 0;

        Assert.Equal(
            (1, 0),
            (
                JawShareAt(float.Lerp(behind.Chin, ahead.Chin, share)),
                JawShareAt(float.Lerp(behind.Top, ahead.Top, share))
            )
        );

        double JawShareAt(float height)
        {
            var point = skeleton.Backbone.FromSkull(new(0, height, Along));
            var nearest = mesh.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, point)).Index;
            return Math.Round(
                Shares(mesh.Weights[nearest])
                    .Where(entry => entry.Bone == skeleton.Jaw.Index)
                    .Sum(entry => entry.Share),
                2
            );
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void The_lower_jaw_ends_at_its_joint_behind_the_corner_of_the_mouth(string species)
    {
        // Flesh that the jaw carries from far behind its joint swings down from the throat as the mouth opens.
        const float Heel = 0.08f;
        var plan = PlanOf(species);
        var (mesh, skeleton) = (BodyMesh.Levels(plan)[0], new Skeleton(plan));
        Matrix4x4.Invert(skeleton.Backbone.SkullToBody, out var toSkull);

        Assert.InRange(plan.Skull.Joint, 0, plan.Skull.MouthCorner);
        var carried = mesh
            .Positions.Where(
                (_, i) =>
                    Shares(mesh.Weights[i]).Where(entry => entry.Bone == skeleton.Jaw.Index).Sum(e => e.Share) > 0.5f
            )
            .Select(point => Vector3.Transform(point, toSkull).Z)
            .ToList();
        Assert.NotEmpty(carried);
        Assert.True(carried.Min() > plan.Skull.Joint - Heel, $"The jaw carries flesh at {carried.Min()} of the skull.");
    }

    [Fact]
    public void A_coat_of_feathers_covers_the_back_tail_thighs_and_crown_and_leaves_the_snout_jaw_and_feet_bare()
    {
        var plan = RapBody.Plan;
        var (mesh, skeleton) = (BodyMesh.Levels(plan)[0], new Skeleton(plan));
        var bare = BodyMesh.Levels(plan with { Plumage = null })[0];

        var feathered = mesh.Coordinates.Index().Where(vertex => vertex.Item.Y > FeatherBand).ToList();
        var carriers = feathered
            .Select(vertex => Shares(mesh.Weights[vertex.Index]).MaxBy(entry => entry.Share).Bone)
            .ToHashSet();
        var feet = skeleton.RightLeg.Concat(skeleton.LeftLeg).Where((_, i) => i % skeleton.RightLeg.Count >= 2);
        Assert.DoesNotContain(carriers, bone => feet.Append(skeleton.Jaw).Any(b => b.Index == bone));
        Assert.Contains(skeleton.RightLeg[0].Index, carriers);
        Assert.Contains(skeleton.Tail[0].Index, carriers);

        // The head's feathers cap it behind the eye, and none reach the snout.
        var eye = skeleton.Backbone.FromSkull(new(0, plan.Skull.Eye.Y, plan.Skull.Eye.Z + plan.Skull.Eye.Radius));
        var onHead = feathered
            .Where(vertex => Shares(mesh.Weights[vertex.Index]).MaxBy(entry => entry.Share).Bone == skeleton.Head.Index)
            .Select(vertex => mesh.Positions[vertex.Index].Z)
            .ToList();
        Assert.NotEmpty(onHead);
        Assert.True(
            onHead.Max() < eye.Z,
            $"A feather on the head reaches {onHead.Max()}, ahead of the eye at {eye.Z}."
        );

        // Each of them is two triangles on each side, however the body is shaped.
        Assert.Equal(2 * 2 * plan.Plumage!.Count, mesh.TriangleCount - bare.TriangleCount);
    }

    [Fact]
    public void The_skin_under_a_coat_of_feathers_is_downy_and_the_snout_and_feet_keep_their_scales()
    {
        var plan = RapBody.Plan;
        var (mesh, skeleton) = (BodyMesh.Levels(plan)[0], new Skeleton(plan));
        var skin = HideVertices(mesh)
            .Where(i => MathF.Abs(mesh.Coordinates[i].Y) <= 1)
            .Select(i =>
                (
                    Bone: Shares(mesh.Weights[i]).MaxBy(entry => entry.Share).Bone,
                    mesh.Positions[i].Z,
                    IsDowny: mesh.Colours[i].G < 0
                )
            )
            .ToList();
        var eye = skeleton.Backbone.FromSkull(new(0, plan.Skull.Eye.Y, plan.Skull.Eye.Z + plan.Skull.Eye.Radius));
        var feet = skeleton.RightLeg.Concat(skeleton.LeftLeg).Where((_, i) => i % skeleton.RightLeg.Count >= 2);

        // Scales that show between the small feathers of the crown and the neck read as bare skin.
        Assert.Contains(skin, vertex => vertex.Bone == skeleton.Head.Index && vertex.IsDowny);
        Assert.True(
            skin.Where(vertex => vertex.Bone == skeleton.Neck[0].Index).All(vertex => vertex.IsDowny),
            "Skin of the neck is left scaly under its coat."
        );
        Assert.DoesNotContain(skin, vertex => vertex.IsDowny && vertex.Bone == skeleton.Head.Index && vertex.Z > eye.Z);
        Assert.DoesNotContain(
            skin,
            vertex => vertex.IsDowny && feet.Append(skeleton.Jaw).Any(b => b.Index == vertex.Bone)
        );
        Assert.DoesNotContain(BodyMesh.Levels(plan with { Plumage = null })[0].Colours, colour => colour.G < 0);
    }

    [Fact]
    public void A_coat_brought_down_the_cheek_clothes_the_face_before_the_eye_and_leaves_the_nose_bare()
    {
        var plan = CompBody.Plan;
        var (mesh, skeleton, skull, coat) = (BodyMesh.Levels(plan)[0], new Skeleton(plan), plan.Skull, plan.Plumage!);
        var toSkull = BodyToSkull(plan);
        var downy = HideVertices(mesh)
            .Where(i =>
                mesh.Colours[i].G < 0 && Shares(mesh.Weights[i]).MaxBy(entry => entry.Share).Bone == skeleton.Head.Index
            )
            .Select(i => Vector3.Transform(mesh.Positions[i], toSkull))
            .ToList();
        var beforeEye = skull.Eye.Z + coat.BareAroundEye * skull.Eye.Radius;
        // The band of skin between the crown's front and the nose, wider than the down's fade, that stays scaly.
        var nose = skull.Eye.Z + coat.Crown * skull.Eye.Radius + 2 * skull.Eye.Radius;

        // Below the eye by more than the down's fade at the edge of the crown, which reaches there with no cheek at all.
        Assert.Contains(downy, point => point.Z > beforeEye && point.Y < skull.Eye.Y - CrownFade);
        Assert.DoesNotContain(downy, point => point.Z > nose);
    }

    [Theory]
    [InlineData("Galli")]
    [InlineData("Comp")]
    [InlineData("Rap")]
    public void A_coat_of_feathers_lies_with_the_skin_beneath_it_and_is_lit_as_it_is(string species)
    {
        // Without the vaned feathers of the wings and tail, every feathered vertex belongs to the coat.
        var plan = PlanOf(species) with
        {
            Feathers = [],
        };
        var mesh = BodyMesh.Levels(plan)[0];
        var hide = mesh.Coordinates.Index().Where(vertex => vertex.Item.Y <= 1.5f).Select(v => v.Index).ToArray();
        var feathered = mesh.Coordinates.Index().Where(vertex => vertex.Item.Y > FeatherBand).Select(v => v.Index);

        // Feathers that stand off the skin as flat cards, or are lit as the skin at their roots is wherever their tips
        // lie, turn from the hide around them on a slender neck or tail and read as shards.
        var turns = feathered
            .Select(i =>
            {
                var skin = hide.MinBy(h => Vector3.DistanceSquared(mesh.Positions[h], mesh.Positions[i]));
                return Angle.Between(mesh.Normals[i], mesh.Normals[skin]);
            })
            .Order()
            .ToList();
        // The nearest vertex of the hide lies across a crease from some, so a few may turn further.
        Assert.InRange(turns[(int)(turns.Count * 0.9f)], 0, 30);
    }

    [Theory]
    [InlineData("Troo")]
    [InlineData("Rap")]
    [InlineData("Galli")]
    public void A_raised_coat_runs_down_the_shin_in_the_trunk_markings(string species)
    {
        var plan = PlanOf(species) with { Feathers = [] };
        var (mesh, skeleton) = (BodyMesh.Levels(plan)[0], new Skeleton(plan));
        var onShin = mesh
            .Coordinates.Index()
            .Where(vertex =>
                vertex.Item.Y > FeatherBand
                && Shares(mesh.Weights[vertex.Index]).MaxBy(entry => entry.Share).Bone == skeleton.RightLeg[1].Index
            )
            .Select(vertex => vertex.Index)
            .ToList();

        // Feathers combed back across the leg reach over its edge and are left out, and those that stay wear the
        // limb's plain tone: either way the leg reads as bare skin under the belly.
        Assert.True(
            onShin.Count > plan.Plumage!.Count / 50,
            $"Only {onShin.Count} corners of feathers lie on the shin."
        );
        Assert.True(onShin.Average(i => mesh.Colours[i].B) < 0.5f, "The shin's feathers wear the limb's plain tone.");
    }

    [Theory]
    [InlineData("Rap")]
    [InlineData("Troo")]
    [InlineData("Ovi")]
    [InlineData("Galli")]
    [InlineData("Comp")]
    public void No_feather_stands_up_from_the_crown(string species)
    {
        var plan = PlanOf(species) with { Feathers = [] };
        var (mesh, skeleton) = (BodyMesh.Levels(plan)[0], new Skeleton(plan));
        var hide = mesh.Coordinates.Index().Where(vertex => vertex.Item.Y <= 1.5f).Select(v => v.Index).ToArray();
        var onHead = mesh
            .Coordinates.Index()
            .Where(vertex =>
                vertex.Item.Y > FeatherBand
                && Shares(mesh.Weights[vertex.Index]).MaxBy(entry => entry.Share).Bone == skeleton.Head.Index
            )
            .Select(vertex => vertex.Index)
            .ToList();
        Assert.NotEmpty(onHead);

        // The skull's tight curves are where a feather laid flat across them stands off as a spike.
        var highest = onHead.Max(i =>
        {
            var skin = hide.MinBy(h => Vector3.DistanceSquared(mesh.Positions[h], mesh.Positions[i]));
            return Vector3.Dot(mesh.Positions[i] - mesh.Positions[skin], mesh.Normals[skin]);
        });
        Assert.True(
            highest < CrownFeatherHeight * plan.Skull.Length,
            $"A feather stands {highest / plan.Skull.Length:P1} of the skull's length off the head."
        );
    }

    /// <summary>How far off the skin of the head a feather may lie, as a share of the skull's length.</summary>
    private const float CrownFeatherHeight = 0.025f;

    [Fact]
    public void A_grasping_hand_has_a_short_thumb_set_apart_from_its_fingers()
    {
        var hand = PlanOf("Comp").ForeLimb;
        var palm = hand.Palm.Centre;
        var (thumb, first, second) = (hand.DigitTip(-1) - palm, hand.DigitTip(0) - palm, hand.DigitTip(1) - palm);

        // The thumb is the shortest digit, and it stands further from the fingers than they do from each other, so
        // that the hand does not read as a fan of like fingers.
        Assert.True(
            thumb.Length() < 0.8f * MathF.Min(first.Length(), second.Length()),
            "The thumb is as long as a finger."
        );
        Assert.True(
            Angle.Between(thumb, first) > 1.5f * Angle.Between(first, second),
            "The thumb lies among the fingers."
        );
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Allo")]
    [InlineData("Gigano")]
    [InlineData("Bary")]
    [InlineData("Spino")]
    [InlineData("Carn")]
    [InlineData("Dilo")]
    [InlineData("Rap")]
    [InlineData("Troo")]
    [InlineData("Ovi")]
    [InlineData("Galli")]
    public void A_theropod_holds_its_palms_facing_each_other(string species)
    {
        var hand = PlanOf(species).ForeLimb;
        var (inner, outer) = (hand.DigitTip(-1), hand.DigitTip(1));

        // The fingers fan one above another, the innermost uppermost, rather than side by side as a hand held palm
        // down, which these could not turn their hands to.
        Assert.True(
            inner.Y - outer.Y > 2 * MathF.Abs(inner.X - outer.X),
            $"The fingers of the hand spread {inner.Y - outer.Y} up and {MathF.Abs(inner.X - outer.X)} across."
        );
    }

    [Theory]
    [InlineData("Rap")]
    [InlineData("Troo")]
    [InlineData("Ovi")]
    [InlineData("Galli")]
    public void A_folded_wing_runs_from_the_elbow_along_the_hand_and_lies_back_along_the_side_of_the_arm(string species)
    {
        var arm = PlanOf(species).ForeLimb;
        var (elbow, wrist, fingers) = (arm.Joints[^2], arm.Joints[^1], arm.DigitTip(0));
        var rows = new FoldedWing(Length: 1, Width: 0.1f).Rows(arm);
        var quills = rows.Take(2).SelectMany(Quills).ToList();
        var coverts = Quills(rows[2]).ToList();

        // It starts in the flesh at the elbow and runs unbroken past the wrist onto the hand, stopping short of the
        // fingertips so that the claws stay free.
        Assert.InRange(Vector3.Distance(quills[0].Root, elbow.Centre), 0, elbow.Radius);
        Assert.Equal(rows[0].Last.Root, rows[1].First.Root);
        Assert.InRange(Vector3.Distance(rows[0].Last.Root, wrist.Centre), 0, wrist.Radius);
        var onHand = Vector3.Distance(quills[^1].Root, wrist.Centre) / Vector3.Distance(fingers, wrist.Centre);
        Assert.InRange(onHand, 0.5f, 0.9f);
        // Every feather lies back from its root, more back than down, so that the wing folds along the arm rather
        // than fanning below it, and a little out from the arm; the flight feathers lengthen towards the hand, as a
        // wing's do, and the coverts over their roots are shorter and lie outside them.
        Assert.All(
            quills.Concat(coverts),
            quill =>
            {
                var shaft = quill.Tip - quill.Root;
                Assert.True(shaft.Y < 0 && shaft.Z < -2 * -shaft.Y && shaft.X > 0, $"A feather points along {shaft}.");
            }
        );
        var lengths = quills.Select(Length).ToList();
        Assert.Equal(lengths.Order(), lengths);
        Assert.Equal(1, lengths[^1], 1e-4f);
        Assert.All(coverts, covert => Assert.InRange(Length(covert), 0, lengths[0]));
        Assert.True(rows[2].First.Root.X > rows[0].First.Root.X && rows[2].Last.Root.X > rows[0].Last.Root.X);
        Assert.All(rows, row => Assert.Equal(Vector3.UnitX, row.Facing));

        static float Length(Quill quill) => Vector3.Distance(quill.Root, quill.Tip);

        static IEnumerable<Quill> Quills(FeatherRow row) =>
            Enumerable
                .Range(0, row.Count)
                .Select(i => i / (row.Count - 1f))
                .Select(share => new Quill(
                    Vector3.Lerp(row.First.Root, row.Last.Root, share),
                    Vector3.Lerp(row.First.Tip, row.Last.Tip, share)
                ));
    }

    /// <summary>Feathers mark themselves beyond every coordinate of the hide and its hard parts.</summary>
    private const float FeatherBand = 2.5f;

    [Theory]
    [InlineData("Steg")]
    [InlineData("Kent")]
    public void Plates_grow_from_the_neck_to_the_hips_and_clear_the_next_of_their_row(string species)
    {
        var rows = PlanOf(species).Plates;
        var plates = rows.Plates;
        var tallest = Array.IndexOf(plates, plates.MaxBy(plate => plate.Height));

        // Ordered from the head back, each is taller than the one before it as far as the tallest, which stands over
        // the hips; a back of like plates reads as a row of fence posts, not the animal's.
        Assert.InRange(plates[tallest].Z, -2f, 1f);
        Assert.All(
            plates.Take(tallest).Zip(plates.Skip(1)),
            pair => Assert.True(pair.First.Height < pair.Second.Height)
        );
        Assert.True(
            plates[0].Height < plates[tallest].Height / 3,
            "The plates over the neck are as large as those on the back."
        );
        // Where the back bends, a plate longer than the gap to the next of its own row would cut into it.
        var step = rows.IsStaggered ? 2 : 1;
        for (var i = 0; i + step < plates.Length; i++)
        {
            var gap = plates[i].Z - plates[i + step].Z;
            Assert.True(
                plates[i].Length < gap,
                $"Plate {i} of {species} is longer than the gap to the next of its row."
            );
        }
    }

    [Fact]
    public void A_horn_pressed_flat_keeps_to_its_plane()
    {
        // Helicoprion's whorl is a coil of blades on the midline of its lower jaw, and nothing else moves with the jaw alone.
        var plan = PlanOf("Heli");
        var (mesh, jaw) = (BodyMesh.Levels(plan)[0], new Skeleton(plan).Jaw.Alone());
        var blades = mesh.Positions.Where((_, i) => mesh.Coordinates[i].Y > 1.5f && mesh.Weights[i] == jaw).ToList();
        var breadth = plan.Skull.JawHorns.Max(horn => horn.Radius) * plan.Skull.Length;

        Assert.NotEmpty(blades);
        Assert.All(blades, point => Assert.InRange(point.X, -0.3f * breadth, 0.3f * breadth));
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Oura")]
    [InlineData("Para")]
    [InlineData("Olorotitan")]
    public void A_hand_that_walks_on_its_bound_fingers_stands_on_hooves_as_broad_as_the_fingers(string species)
    {
        var plan = PlanOf(species);
        var (mesh, palm, digits) = (BodyMesh.Levels(plan)[0], plan.ForeLimb.Palm, plan.ForeLimb.Digits);
        // The horn at the end of the right hand's fingers, below the thumb and ahead of the hind feet.
        var hooves = mesh
            .Positions.Where(
                (point, i) =>
                    mesh.Coordinates[i].Y > 1.5f
                    && point is { X: > 0 }
                    && point.Y < palm.Centre.Y
                    && point.Z > (palm.Centre.Z + plan.HindLimb.Palm.Centre.Z) / 2
            )
            .ToList();
        var across = hooves.Max(point => point.X) - hooves.Min(point => point.X);
        var along = hooves.Max(point => point.Z) - hooves.Min(point => point.Z);
        var front = hooves.Where(point => point.Z > hooves.Max(point => point.Z) - along / 4).ToList();
        var blunt = (front.Max(point => point.X) - front.Min(point => point.X)) / across;

        // Claws would taper to their points, so that the front of the row of fingers would narrow to a few tips.
        Assert.True(digits.IsHoofed);
        Assert.True(along < 0.8f * across, $"The hooves reach {along} along the hand and {across} across it.");
        Assert.True(blunt > 0.44f, $"The hooves' fronts span {blunt} of their breadth.");
        Assert.InRange(hooves.Min(point => point.Y), -0.1f * across, 0.1f * across);
    }

    [Fact]
    public void Armour_makes_bone_of_the_hide_before_its_edge_but_not_of_the_mouth_the_fins_or_the_body_behind()
    {
        var mesh = BodyMesh.Levels(DunkBody.Plan)[0];
        var hide = HideVertices(mesh).Select(i => (Place: mesh.Positions[i], Look: mesh.Colours[i])).ToList();
        bool IsBone((Vector3 Place, Colour Look) vertex) => vertex.Look.A > 1.5f;

        Assert.DoesNotContain(hide, vertex => IsBone(vertex) && (vertex.Look.G > 0.5f || vertex.Look.B > 0.5f));
        Assert.DoesNotContain(hide, vertex => IsBone(vertex) && vertex.Place.Z < 0.5f);
        // The head and the front of the shoulders, outside the mouth and off the fins.
        var shield = hide.Where(vertex => vertex.Place.Z > 3 && vertex.Look is { G: < 0.5f, B: < 0.5f }).ToList();
        Assert.NotEmpty(shield);
        Assert.All(shield, vertex => Assert.True(IsBone(vertex), $"Skin at {vertex.Place} on the shield."));
    }

    [Fact]
    public void A_keeled_tile_narrows_across_the_back_to_a_ridge_that_runs_along_it()
    {
        // One tile on the middle of the back, where across is X and along is Z. A tile with hardly any keel keeps the
        // outline of its root up to its top.
        var (keeled, flat) = (TopOfScute(keel: 0.6f), TopOfScute(keel: 0.05f));

        Assert.InRange(flat.Across / flat.Along, 0.7f, 1.1f);
        Assert.InRange(keeled.Across / keeled.Along, 0.1f, 0.8f * flat.Across / flat.Along);
    }

    /// <summary>How far the upper half of a single scute on the top of Ankylosaurus's back reaches each way.</summary>
    private static (float Across, float Along) TopOfScute(float keel)
    {
        var row = new ScuteRow(From: 1, To: 3, Count: 1, Angle: 0, Radius: 0.4f, Height: 0.2f)
        {
            Stretch = 1.2f,
            Keel = keel,
        };
        var mesh = BodyMesh.Levels(AnkyBody.Plan with { Scutes = [row] })[0];
        // A scute alone takes the hide's detail colour, at a coordinate of a hard part.
        var scute = mesh.Positions.Where((_, i) => mesh.Coordinates[i] is { X: 1, Y: > 1.5f and < 2.5f }).ToList();
        var middle = (scute.Min(point => point.Y) + scute.Max(point => point.Y)) / 2;
        var top = scute.Where(point => point.Y > middle).ToList();
        return (
            top.Max(point => point.X) - top.Min(point => point.X),
            top.Max(point => point.Z) - top.Min(point => point.Z)
        );
    }

    public static TheoryData<string> Frilled => ["Tric", "Styra", "Proto"];

    [Theory]
    [MemberData(nameof(Frilled))]
    public void The_rim_of_a_frill_lies_on_the_hide_so_that_its_spikes_grow_from_it(string species)
    {
        var plan = PlanOf(species);
        var frill = plan.Skull.Frill!;
        var (mesh, toBody) = (BodyMesh.Levels(plan)[0], new Skeleton(plan).Backbone.SkullToBody);
        // The surface itself rather than its corners: a broad, flat shield is spanned by few, large triangles.
        var hide = HideTriangles(mesh)
            .Select(corners => (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]))
            .ToArray();
        // Within the frill's own depth of the surface: a spike set beyond the rim, or sunk in the middle of the
        // shield, is further off than that.
        var depth = frill.Thickness * plan.Skull.Length;

        foreach (var share in new[] { 0, 0.25f, 0.5f, 0.75f, 1 })
        {
            var rim = Vector3.Transform(frill.Edge(share), toBody);
            var gap = hide.Min(triangle => Vector3.Distance(NearestOn(triangle, rim), rim));
            Assert.True(gap < depth, $"At {share} of the way round, the rim is {gap} from the hide.");
        }
    }

    [Theory]
    [MemberData(nameof(Frilled))]
    public void A_frill_is_one_rigid_plate_whose_sides_stay_near_its_plane(string species)
    {
        var plan = PlanOf(species);
        var frill = plan.Skull.Frill!;
        var mesh = BodyMesh.Levels(plan)[0];
        var toSkull = BodyToSkull(plan);
        // The surface itself rather than its corners: a broad, flat shield is spanned by few, large triangles.
        var hide = HideTriangles(mesh)
            .Select(corners =>
                (
                    Vector3.Transform(mesh.Positions[corners[0]], toSkull) - frill.Origin,
                    Vector3.Transform(mesh.Positions[corners[1]], toSkull) - frill.Origin,
                    Vector3.Transform(mesh.Positions[corners[2]], toSkull) - frill.Origin
                )
            )
            .ToList();
        // Its own depth and rim, and a gentle bend; sides that curl down like flaps lie much further off.
        var allowed = frill.Thickness * (1 + frill.Bead) + 0.04f * frill.Breadth;

        foreach (var along in new[] { 0.35f, 0.6f, 0.8f })
        {
            // The hide straight above and below a place out on its side, the nearest of it to the plane. The place
            // lies inside its outline, which narrows behind and before where it is broadest.
            var reach = along * frill.Length > frill.Middle ? frill.Length - frill.Middle : frill.Middle - frill.Front;
            var share = (along * frill.Length - frill.Middle) / reach;
            var place = new Vector2(0.85f * frill.Breadth * MathF.Sqrt(1 - share * share), along * frill.Length);
            var column = new[] { 1, -1 }
                .SelectMany(side =>
                    hide.Select(triangle =>
                        Crossing(triangle, Vectors.Right * place.X * side + frill.Back * place.Y, frill.Up)
                    )
                )
                .OfType<float>()
                .ToList();
            Assert.NotEmpty(column);
            var nearest = column.Min(MathF.Abs);
            Assert.True(nearest < allowed, $"At {along} of its length, its side lies {nearest} off its plane.");
        }
    }

    [Theory]
    [MemberData(nameof(Frilled))]
    public void A_frill_wears_the_pattern_of_the_roof_it_grows_from_not_that_of_the_neck_beneath(string species)
    {
        var plan = PlanOf(species);
        var frill = plan.Skull.Frill!;
        var mesh = BodyMesh.Levels(plan)[0];
        var toSkull = BodyToSkull(plan);
        var hide = HideVertices(mesh)
            .Select(i => (Place: Vector3.Transform(mesh.Positions[i], toSkull), Along: mesh.Coordinates[i].X))
            .ToList();
        var roof = RoofPattern(hide, frill);
        // The upper back of the shield, which lies over the neck, well behind the skull.
        var shield = hide.Where(vertex => vertex.Place.Z < 0 && vertex.Place.Y > frill.Rim.Y - 0.05f).ToList();

        Assert.NotEmpty(shield);
        var lowest = shield.Min(vertex => vertex.Along);
        Assert.True(lowest > roof - 0.01f, $"The shield's pattern runs from {lowest}, and the roof's is at {roof}.");
    }

    [Fact]
    public void The_spikes_of_a_shield_wear_the_pattern_of_the_roof_all_round_not_that_of_the_neck_beneath()
    {
        var plan = PlanOf("Styra");
        var frill = plan.Skull.Frill!;
        var mesh = BodyMesh.Levels(plan)[0];
        var toSkull = BodyToSkull(plan);
        var roof = RoofPattern(
            [.. HideVertices(mesh).Select(i => (Vector3.Transform(mesh.Positions[i], toSkull), mesh.Coordinates[i].X))],
            frill
        );
        // Horn all through, which a sheath marks by lowering its second coordinate out of the hide's range, well
        // behind where the shield leaves the roof: the spikes round its rim, whose undersides look down on the neck.
        var spikes = mesh
            .Positions.Index()
            .Where(vertex => mesh.Coordinates[vertex.Index].Y < -1 && mesh.Colours[vertex.Index].G > 0.99f)
            .Where(vertex => Vector3.Transform(vertex.Item, toSkull).Z < frill.Crown.Z - 0.1f)
            .Select(vertex => mesh.Coordinates[vertex.Index].X)
            .ToList();

        Assert.NotEmpty(spikes);
        var lowest = spikes.Min();
        Assert.True(lowest > roof - 0.01f, $"The spikes' pattern runs from {lowest}, and the roof's is at {roof}.");
    }

    /// <summary>The place in the pattern of the top of the roof just ahead of where a shield leaves it.</summary>
    private static float RoofPattern(List<(Vector3 Place, float Along)> hide, Frill frill)
    {
        var ahead = hide.Where(vertex => vertex.Place.Z > frill.Crown.Z && vertex.Place.Z < frill.Crown.Z + 0.1f)
            .ToList();
        var top = ahead.Max(vertex => vertex.Place.Y);
        return ahead.Where(vertex => vertex.Place.Y > top - 0.03f).Average(vertex => vertex.Along);
    }

    [Theory]
    [InlineData("Dilo", true)]
    [InlineData("Oura", false)]
    public void Only_the_faces_of_twin_crests_that_look_into_the_gap_between_them_are_shaded(
        string species,
        bool hasTwins
    )
    {
        var mesh = BodyMesh.Levels(PlanOf(species))[0];
        var ornament = mesh
            .Coordinates.Index()
            .Where(vertex => vertex.Item.Y is > 1 and < 1.5f && MathF.Abs(mesh.Positions[vertex.Index].X) > 0.01f)
            .Select(vertex => vertex.Index)
            .ToList();
        float Inward(int i) => -MathF.Sign(mesh.Positions[i].X) * mesh.Normals[i].X;
        var open = ornament.Max(i => mesh.Colours[i].R);
        var inward = ornament.Where(i => Inward(i) > 0.7f).OrderBy(i => mesh.Positions[i].Y).ToList();
        var elsewhere = hasTwins ? ornament.Where(i => Inward(i) < 0) : ornament;

        Assert.All(elsewhere, i => Assert.Equal(open, mesh.Colours[i].R, 0.001f));
        if (!hasTwins)
            return;
        // The twin's rim hides more of the sky the deeper down the face lies, so the lowest are the darkest.
        var (low, high) = (inward.Take(inward.Count / 3), inward.Skip(2 * inward.Count / 3));
        var (lowOpen, highOpen) = (low.Average(i => mesh.Colours[i].R), high.Average(i => mesh.Colours[i].R));
        Assert.True(lowOpen < 0.75f * open, $"Deep in the gap, the crests are {lowOpen} open.");
        Assert.True(lowOpen < highOpen, $"Deep in the gap they are {lowOpen} open, and near the rim {highOpen}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_notch_arches_the_upper_lip_clear_of_the_lower_jaw_beneath_it(bool isNotched)
    {
        var dilo = PlanOf("Dilo");
        var notch = dilo.Skull.Notch!.Value;
        var plan = isNotched ? dilo : dilo with { Skull = dilo.Skull with { Notch = null } };
        var (mesh, jaw, toSkull) = (BodyMesh.Levels(plan)[0], new Skeleton(plan).Jaw.Index, BodyToSkull(plan));
        // The hide of each jaw across the bite, on the side of the face where it is highest.
        var (upper, lower) = (new List<float>(), new List<float>());
        foreach (var i in HideVertices(mesh))
        {
            var point = Vector3.Transform(mesh.Positions[i], toSkull);
            if (MathF.Abs(point.Z - notch.Z) > 0.015f || point.X < 0.02f || MathF.Abs(point.Y) > 0.1f)
                continue;
            var onJaw = Shares(mesh.Weights[i]).Where(entry => entry.Bone == jaw).Sum(entry => entry.Share) > 0.5f;
            (onJaw ? lower : upper).Add(point.Y);
        }

        var gap = upper.Min() - lower.Max();
        if (isNotched)
            Assert.True(gap > notch.Height / 2, $"The jaws are {gap} apart under the notch.");
        else
            Assert.True(gap < notch.Height / 4, $"The jaws are {gap} apart with no notch.");
    }

    public static TheoryData<string> Lipped =>
        [
            .. SpeciesCatalogue
                .Bodies.Where(plan =>
                    plan.Skull is { Beak: null, Teeth: { Count: > 0, IsBare: false, IsPalatal: false, IsFused: false } }
                )
                // Their longest front teeth, and the lower row of the sawfish, still show their points through the
                // skin of the shut mouth, though the search finds them hidden inside the other jaw's shape.
                .Where(plan => plan.Name is not ("Bary" or "Dime" or "Oncho"))
                .Select(plan => plan.Name),
        ];

    /// <summary>
    /// With the mouth shut, each tooth behind lips has its point inside the flesh, so that the lips close over it; one
    /// that no inset along its jaw would hide stands just where a bare tooth would, at the edge of the jaw, rather than
    /// half in from it with its point out through the chin or the snout.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lipped))]
    public void A_lipped_tooth_is_hidden_by_the_shut_mouth_or_stands_at_the_edge_of_the_jaw(string species)
    {
        var plan = PlanOf(species);
        var bare = plan with { Skull = plan.Skull with { Teeth = plan.Skull.Teeth with { IsBare = true } } };
        var mesh = BodyMesh.Levels(plan)[0];
        var (teeth, edge) = (TeethOf(plan, mesh), TeethOf(bare, BodyMesh.Levels(bare)[0]));
        var hide = HideTriangles(mesh)
            .Select(corners => (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]))
            .ToList();
        Assert.Equal(edge.Count, teeth.Count);
        Assert.NotEmpty(teeth);

        foreach (var ((tip, centre), (_, bareCentre)) in teeth.Zip(edge))
        {
            // A ray from a point in the flesh leaves it once more than it enters; the shut jaws overlap, so a point
            // inside both leaves it twice.
            var leaving = hide.Where(triangle => Crossing(triangle, tip, Vector3.UnitX) > 0)
                .Sum(triangle =>
                    MathF.Sign(Vector3.Cross(triangle.Item2 - triangle.Item1, triangle.Item3 - triangle.Item1).X)
                );
            Assert.True(
                leaving > 0 || Vector3.Distance(centre, bareCentre) < 1e-4f,
                $"A tooth at {centre} shows its point at {tip}, and stands in from the edge of the jaw at {bareCentre}."
            );
        }
    }

    /// <summary>
    /// Each tooth of the mouth, in the order grown, as the point it reaches towards the other jaw and its centre. A tooth
    /// is ivory hard part carried by the skull or the jaw alone, apart from any other.
    /// </summary>
    private static List<(Vector3 Tip, Vector3 Centre)> TeethOf(BodyPlan plan, Mesh mesh)
    {
        var skeleton = new Skeleton(plan);
        var (head, jaw, toSkull) = (skeleton.Head.Index, skeleton.Jaw.Index, BodyToSkull(plan));
        bool IsTooth(int vertex)
        {
            var colour = mesh.Colours[vertex];
            return mesh.Coordinates[vertex].Y == HardPartCoordinate
                && MathF.Abs(colour.B / colour.R - Ivory.B / Ivory.R) < 0.02f
                && Shares(mesh.Weights[vertex])
                    .Any(entry => entry.Share > 0.99f && (entry.Bone == head || entry.Bone == jaw));
        }
        // Each tooth is a closed cone of its own, so the teeth part as the islands of triangles among them.
        var parent = Enumerable.Range(0, mesh.Positions.Length).ToArray();
        int Root(int vertex) => parent[vertex] == vertex ? vertex : parent[vertex] = Root(parent[vertex]);
        foreach (var corners in mesh.Indices.Chunk(3).Where(corners => corners.All(i => IsTooth(i))))
        foreach (var corner in corners.Skip(1))
            parent[Root(corner)] = Root(corners[0]);
        return
        [
            .. Enumerable
                .Range(0, mesh.Positions.Length)
                .Where(IsTooth)
                .GroupBy(Root)
                .OrderBy(tooth => tooth.Min())
                .Select(tooth =>
                {
                    var isLower = Shares(mesh.Weights[tooth.First()])
                        .Any(entry => entry.Bone == jaw && entry.Share > 0.99f);
                    var tip = tooth.MaxBy(i => (isLower ? 1 : -1) * Vector3.Transform(mesh.Positions[i], toSkull).Y);
                    var centre = tooth.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Positions[i]) / tooth.Count();
                    return (mesh.Positions[tip], centre);
                }),
        ];
    }

    /// <summary>The second coordinate of a hard part with no sheath, and the colour of a tooth.</summary>
    private const float HardPartCoordinate = 2;

    private static readonly Colour Ivory = Colour.Hex(0xFFF0CC);

    public static TheoryData<string> Beaked =>
        [.. SpeciesCatalogue.Bodies.Where(plan => plan.Skull.Beak is not null).Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Beaked))]
    public void The_point_of_each_jaw_is_horn_with_no_skin_standing_out_past_it(string species)
    {
        var plan = PlanOf(species);
        var (mesh, skeleton, toSkull) = (BodyMesh.Levels(plan)[0], new Skeleton(plan), BodyToSkull(plan));
        var hide = HideVertices(mesh).Select(vertex => (int)vertex).ToHashSet();
        // A sheath lowers its second coordinate out of the hide's range, and is horn all through at its point.
        bool IsHorn(int vertex) => mesh.Coordinates[vertex].Y < -1 && mesh.Colours[vertex].G > 0.99f;

        foreach (var bone in new[] { skeleton.Head.Index, skeleton.Jaw.Index })
        {
            var ahead = mesh
                .Positions.Index()
                .Where(vertex => Shares(mesh.Weights[vertex.Index]).MaxBy(entry => entry.Share).Bone == bone)
                .Select(vertex => (vertex.Index, Vector3.Transform(vertex.Item, toSkull).Z))
                .ToList();
            var skin = ahead.Where(vertex => hide.Contains(vertex.Index)).Max(vertex => vertex.Z);
            var horn = ahead.Where(vertex => IsHorn(vertex.Index)).Max(vertex => vertex.Z);
            Assert.True(horn >= skin, $"The skin of bone {bone} reaches {skin}, past its horn at {horn}.");
        }
    }

    [Fact]
    public void The_horn_of_the_beak_runs_up_the_front_of_a_casque_and_fades_into_skin_behind()
    {
        var mesh = BodyMesh.Levels(PlanOf("Ovi"))[0];
        // An ornament's second coordinate lies above the hide's, and a sheath lowers it out of the hide's range.
        var casque = mesh
            .Coordinates.Index()
            .Where(vertex => vertex.Item.Y is > -3 and < -2.5f)
            .Select(vertex => (mesh.Positions[vertex.Index].Z, Horn: mesh.Colours[vertex.Index].G))
            .OrderBy(vertex => vertex.Z)
            .ToList();

        Assert.NotEmpty(casque);
        var (back, front) = (casque.Take(casque.Count / 5), casque.Skip(4 * casque.Count / 5));
        Assert.All(front, vertex => Assert.True(vertex.Horn > 0.99f, $"The prow at {vertex.Z} is {vertex.Horn} horn."));
        Assert.All(back, vertex => Assert.True(vertex.Horn < 0.01f, $"The back at {vertex.Z} is {vertex.Horn} horn."));
    }

    [Fact]
    public void A_deep_seam_is_cut_into_the_flesh_where_it_runs()
    {
        // The back of Dunkleosteus's shoulder armour, halfway down the flank.
        var plan = PlanOf("Dunk");
        var seam = plan.Seams.MaxBy(seam => seam.Depth)!;
        var (z, y) = seam.Points[seam.Points.Length / 2];
        var smooth = plan with { Seams = [.. plan.Seams.Select(each => each with { Depth = 0 })] };

        Assert.True(
            SurfaceAt(plan) < SurfaceAt(smooth) - seam.Depth / 2,
            $"The groove is {SurfaceAt(smooth) - SurfaceAt(plan)} deep."
        );

        // How far out the flank is there: the outermost crossing of the hide by a line across the body.
        float SurfaceAt(BodyPlan body)
        {
            var mesh = BodyMesh.Levels(body)[0];
            return HideTriangles(mesh)
                .Select(corners => corners.Select(i => mesh.Positions[i]).ToArray())
                .Select(t => Crossing(t[0], t[1], t[2]))
                .Max();
        }

        float Crossing(Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (Flat(b - a), Flat(c - a), Flat(new Vector3(0, y, z) - a));
            var area = Cross(ab, ac);
            var (u, v) = (Cross(ap, ac) / area, Cross(ab, ap) / area);
            return area != 0 && u >= 0 && v >= 0 && u + v <= 1 ? a.X + u * (b.X - a.X) + v * (c.X - a.X) : 0;
        }

        static Vector2 Flat(Vector3 point) => new(point.Z, point.Y);
        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    public static TheoryData<string> Flyers =>
        [.. SpeciesCatalogue.Bodies.Where(p => p.Wing != null).Select(p => p.Name)];

    /// <summary>
    /// The skin that hangs from a folded finger is seen from beside the body, so one of its two faces turns out from
    /// the flank there; faced up and down as the spread sheet is, it would be lit as one flat, dark board.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void The_skin_of_a_folded_wing_turns_a_face_out_from_the_flank(string species)
    {
        var plan = PlanOf(species);
        var (mesh, skeleton) = (BodyMesh.Levels(plan)[0], new Skeleton(plan));
        var hanging = skeleton
            .RightWing.Where(spar => spar.Hang != Vector3.Zero)
            .Select(spar => spar.Vane.Index)
            .ToHashSet();
        var faces = mesh
            .Positions.Index()
            .Where(vertex =>
                Shares(mesh.Weights[vertex.Index]).Any(entry => hanging.Contains(entry.Bone) && entry.Share > 0.3f)
            )
            .GroupBy(vertex => vertex.Item, vertex => mesh.Normals[vertex.Index])
            .ToList();

        Assert.NotEmpty(faces);
        foreach (var normals in faces)
            Assert.True(normals.Max(normal => normal.X) > 0.6f, $"The skin at {normals.Key} faces {normals.First()}.");
    }

    /// <summary>
    /// The first joint of a folded finger rises from its knuckle by the hand up the outside of the forearm. Laid along
    /// the forearm's own line, it would be buried in the arm's flesh, and the wing would show no finger at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_folded_finger_runs_up_the_outside_of_the_forearm_clear_of_its_flesh(string species)
    {
        var plan = PlanOf(species);
        var (elbow, wrist) = (plan.ForeLimb.Joints[1], plan.ForeLimb.Joints[2]);
        var finger = new Skeleton(plan).RightWing[2];
        foreach (var share in (float[])[0, 0.25f, 0.5f, 0.75f, 1])
        {
            var point = Vector3.Lerp(finger.Bone.Position, finger.End, share);
            var forearm = wrist.Centre - elbow.Centre;
            var along = Math.Clamp(Vector3.Dot(point - elbow.Centre, forearm) / forearm.LengthSquared(), 0, 1);
            var axis = elbow.Centre + forearm * along;
            var radius = float.Lerp(elbow.Radius, wrist.Radius, along);
            Assert.True(
                point.X > axis.X && Vector3.Distance(point, axis) > radius,
                $"{share:P0} of the way up, the finger lies at {point}, within the forearm about {axis}."
            );
        }
    }

    [Fact]
    public void The_flanks_of_sharp_ribs_on_a_coiled_shell_lean_their_light_along_the_coil()
    {
        var plan = PlanOf("Ammo");
        var (mesh, coil) = (BodyMesh.Levels(plan)[0], (CoiledConch)plan.Shell!);
        var middle = coil.Middle;
        // The upper half of the outer whorl is all shell, and its flanks face the sides.
        var leans = mesh
            .Positions.Index()
            .Where(vertex => vertex.Item.Y > middle.Y && Vector3.Distance(vertex.Item, middle) > 0.6f * coil.Reach)
            .Select(vertex => (Place: vertex.Item - middle, Normal: mesh.Normals[vertex.Index]))
            .Where(vertex => MathF.Abs(vertex.Normal.X) > 0.5f)
            .Select(vertex =>
                MathF.Abs(Vector3.Dot(vertex.Normal, Vector3.Normalize(new(0, -vertex.Place.Z, vertex.Place.Y))))
            )
            .ToList();

        // A rib lit by the curve at its crest and feet, where it is level, would light its flanks as flat as the tube.
        Assert.NotEmpty(leans);
        var leaning = leans.Count(lean => lean > 0.35f) / (float)leans.Count;
        Assert.True(leaning > 0.25f, $"Only {leaning:P0} of the flank leans along the coil.");
    }

    private static BodyPlan PlanOf(string species) => SpeciesCatalogue.Bodies.Single(plan => plan.Name == species);

    private static IEnumerable<ushort[]> HideTriangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Where(corners => mesh.Coordinates[corners[0]].Y is >= -1 and <= 1);

    /// <summary>Each vertex of the hide once.</summary>
    private static IEnumerable<ushort> HideVertices(Mesh mesh) =>
        HideTriangles(mesh).SelectMany(corners => corners).Distinct();

    /// <summary>How far along a line, from a point on it, the line passes through a triangle, if it does.</summary>
    private static float? Crossing((Vector3 A, Vector3 B, Vector3 C) triangle, Vector3 from, Vector3 way)
    {
        var (a, b, c) = triangle;
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        var offset = from - a;
        var u = Vector3.Dot(offset, across) / determinant;
        var turned = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(way, turned) / determinant;
        return u < 0 || v < 0 || u + v > 1 ? null : Vector3.Dot(ac, turned) / determinant;
    }

    /// <summary>The point of a triangle nearest to another point.</summary>
    private static Vector3 NearestOn((Vector3 A, Vector3 B, Vector3 C) triangle, Vector3 point)
    {
        var (a, b, c) = triangle;
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-12f)
        {
            var onPlane = point - normal * Vector3.Dot(point - a, normal) / normal.LengthSquared();
            // Inside when it lies on the inner side of every edge.
            if (
                Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0
            )
                return onPlane;
        }
        return new[] { NearestOn(a, b, point), NearestOn(b, c, point), NearestOn(c, a, point) }.MinBy(nearest =>
            Vector3.DistanceSquared(nearest, point)
        );
    }

    private static Vector3 NearestOn(Vector3 from, Vector3 to, Vector3 point)
    {
        var way = to - from;
        var share =
            way.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - from, way) / way.LengthSquared(), 0, 1) : 0;
        return from + way * share;
    }

    /// <summary>How far the down on the head fades out past the edges of its crown, in the skull's own measure.</summary>
    private const float CrownFade = 0.03f;

    private static Matrix4x4 BodyToSkull(BodyPlan plan)
    {
        Matrix4x4.Invert(new Skeleton(plan).Backbone.SkullToBody, out var toSkull);
        return toSkull;
    }

    private static (int Bone, float Share)[] Shares(BoneWeights w) =>
        [(w.A, w.Shares.X), (w.B, w.Shares.Y), (w.C, w.Shares.Z), (w.D, w.Shares.W)];
}
