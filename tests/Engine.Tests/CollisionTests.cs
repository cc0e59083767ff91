/*
 * Checks the physics: rays, overlap and area queries, and the callbacks for contacts and triggers.
 * Queries are asked straight after a change, without a step between, and have to answer for the
 * scene as it now is. Callbacks come during host.Step, where a Feeler notes them in the shared
 * diary; Read returns the notes joined by spaces and starts afresh, so each Read covers what
 * happened since the last.
 */
namespace BrambleGlade.Engine.Tests;

public sealed class CollisionTests : EngineTest
{
    /// <summary>
    /// Attributes take constants alone, so the test data names its shapes. The triangle's slanted
    /// side runs along y = x, with the solid part below it.
    /// </summary>
    static Collider Make(string shape) =>
        shape switch
        {
            "box" => new BoxCollider(),
            "circle" => new CircleCollider(),
            "capsule" => new CapsuleCollider { Size = new(3, 1) },
            "edge" => new EdgeCollider(),
            _ => new TriangleCollider(new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)),
        };

    /// <summary>
    /// At x 10 the unit box is met at 9.5. Doubled and turned by 45 degrees its corner reaches out
    /// by 1.414, giving 8.586. The doubled circle has radius 1, and at height 0.6 it is 0.8 wide to
    /// the left, giving 9.2. The upright capsule keeps its straight side up to height 1, so 0.9
    /// still gives 9.5. The triangle's slant is met at 10.25 for height 0.25.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 1, 0, 9.5)]
    [InlineData("box", 45, 2, 0, 8.586)]
    [InlineData("box", 0, 1, 0.51, null)]
    [InlineData("circle", 0, 2, 0.6, 9.2)]
    [InlineData("capsule", 0, 1, 0, 8.5)]
    [InlineData("capsule", 90, 1, 0.9, 9.5)]
    [InlineData("edge", 90, 1, 0.4, 10d)]
    [InlineData("edge", 0, 1, 0, null)]
    [InlineData("triangle", 0, 1, 0.25, 10.25)]
    public void A_ray_meets_a_turned_and_scaled_shape(
        string shape,
        float angle,
        float scale,
        float height,
        double? distance
    )
    {
        var parent = new SceneObject("Parent");
        parent.AddChild("Shape").Add(Make(shape));
        Physics.OverlapPoint(default, LayerMask.All);
        // Moved after the broad phase has seen it, and through its parent.
        (parent.Position, parent.Angle, parent.Scale) = (new(10, 0), angle, new(scale));

        var hit = Physics.Raycast(new(0, height), Vector2.UnitX, float.PositiveInfinity, LayerMask.All);

        // A miss becomes -1, which no distance can be, so that hits and misses go through one
        // comparison.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001);
    }

    [Fact]
    public void All_hits_come_in_order_by_layer_and_a_start_inside_counts_as_zero()
    {
        // Created out of order, so that the sorting has to come from the query. The box at 5 lies
        // on layer 1, which the mask leaves out.
        foreach (var (x, layer) in ((int, int)[])[(7, 0), (0, 0), (5, 1), (3, 0)])
            new SceneObject($"{x}") { Position = new(x, 0), Layer = layer }.Add(new BoxCollider());

        var hits = Physics.RaycastAll(default, Vector2.UnitX, 20, LayerMask.Of(0)).ToArray();

        Assert.Equal([0, 2.5f, 6.5f], hits.Select(hit => hit.Distance));
        Assert.Equal(-Vector2.UnitX, hits[1].Normal);
    }

    /// <summary>
    /// Two unit boxes 0.99 apart share a sliver; at 1 they touch. The circle's radius is 0.5: with
    /// the box at 0.8, 0.8 its nearest corner is 0.42 from the centre, at 0.9, 0.9 it is 0.57. In
    /// the triangle's case the bounds overlap, but the box stays on the empty side of the slant.
    /// </summary>
    [Theory]
    [InlineData("box", 0.99, 0, true)]
    [InlineData("box", 1, 0, false)]
    [InlineData("circle", 0.8, 0.8, true)]
    [InlineData("circle", 0.9, 0.9, false)]
    [InlineData("edge", 0, 0.4, true)]
    [InlineData("triangle", -0.55, 0.55, false)]
    public void A_box_overlaps_what_it_reaches_into_and_not_what_it_touches(
        string shape,
        float x,
        float y,
        bool overlaps
    )
    {
        new SceneObject("Shape").Add(Make(shape));

        Assert.Equal(overlaps, !Physics.OverlapBox(new(x, y), Vector2.One, LayerMask.All).IsEmpty);
    }

    [Fact]
    public void A_body_at_rest_on_a_block_is_in_contact_until_it_leaves()
    {
        new SceneObject("Ground").Add(new BoxCollider());
        // The body's underside is at 0.505, a gap of 0.005 above the ground's top, which still
        // counts as contact. The later gap of 0.02 does not.
        var body = AddBody(new(0.3f, 1.005f));
        host.Step();
        Assert.Equal("contact(0,1) stay", Read());

        body.Position = new(0.3f, 1.02f);
        host.Step();
        Assert.Equal("part", Read());
    }

    [Fact]
    public void A_trigger_that_is_enabled_around_a_body_is_entered_anew()
    {
        var trigger = new SceneObject("Trigger").Add(
            new CircleCollider
            {
                IsTrigger = true,
                Radius = 3,
                Enabled = false,
            }
        );
        AddBody(default);
        host.Step();
        trigger.Enabled = true;
        host.Step();
        trigger.Enabled = false;
        // Off and on again between two steps still has to be heard as an exit and a new entry.
        trigger.Enabled = true;
        host.Step();
        trigger.Object.Destroy();
        host.Step(2);

        Assert.Equal("enter exit enter exit", Read());
    }

    [Fact]
    public void A_collider_whose_layer_changes_is_found_on_its_new_layer_only()
    {
        var block = new SceneObject("Block") { Layer = 2 };
        block.Add(new BoxCollider());
        // Asked before the change, so that the block is already known on layer 2 when it moves to
        // layer 3.
        Assert.False(Physics.OverlapPoint(default, LayerMask.Of(2)).IsEmpty);

        block.Layer = 3;

        Assert.True(Physics.OverlapPoint(default, LayerMask.Of(2)).IsEmpty);
        Assert.False(Physics.OverlapPoint(default, LayerMask.Of(3)).IsEmpty);
    }

    [Fact]
    public void A_collider_put_back_where_it_was_or_changed_in_place_is_found_as_it_now_is()
    {
        var block = new SceneObject("Block");
        var box = block.Add(new BoxCollider());
        // The ray starts at -5, so the near face of the unit box, at -0.5, is 4.5 away.
        float Distance() => Physics.Raycast(new(-5, 0), Vector2.UnitX, 20, LayerMask.All)?.Distance ?? -1;
        Assert.Equal(4.5f, Distance());

        block.Position = new(3, 0);
        Assert.Equal(7.5f, Distance());
        // Back at the first place, the box must not be looked for where it was in between.
        block.Position = default;
        Assert.Equal(4.5f, Distance());

        // Three wide, the box reaches to -1.5 and is met at 3.5; the offset of 1 brings that face
        // back to -0.5.
        box.Size = new(3, 1);
        Assert.Equal(3.5f, Distance());
        box.Offset = new(1, 0);
        Assert.Equal(4.5f, Distance());
    }

    /// <summary>An area is clear when nothing on the layers lies in it, judged by the upright bounds of each shape.</summary>
    [Theory]
    [InlineData("apart", true)]
    [InlineData("bounds only", false)]
    [InlineData("other layer", true)]
    [InlineData("disabled", true)]
    [InlineData("moved in", false)]
    public void An_area_is_clear_of_what_lies_elsewhere_or_on_other_layers(string setup, bool clear)
    {
        // Turned by 45 degrees the box reaches 0.707 along each axis, so its upright bounds enter
        // the area that starts at 0.55, 0.55, while the box itself stays short of that corner.
        var block = new SceneObject("Block") { Layer = 2, Angle = 45 };
        var box = block.Add(new BoxCollider());
        var area = Rect.Between(new(0.55f, 0.55f), new(2, 2));
        var layers = LayerMask.Of(setup == "other layer" ? 3 : 2);
        // Makes the physics take in the block first, so that the cases below test a later change.
        Physics.OverlapPoint(default, LayerMask.All);
        switch (setup)
        {
            case "apart":
                block.Position = new(-3, 0);
                break;
            case "disabled":
                box.Enabled = false;
                break;
            case "moved in":
                block.Position = new(1.5f, 1.5f);
                break;
        }

        Assert.Equal(clear, Physics.IsClear(area, layers));
    }

    /// <summary>
    /// A listener hears the layers it names, on whichever side it is and whichever side searches first: a listener on
    /// a still trigger, one added to a live object, one whose object changes layer, and one on a body beside a body
    /// that hears nothing. What it heard while they touch comes before the bar, and what it heard as they part after.
    /// </summary>
    [Theory]
    [InlineData("still trigger", "enter|exit")]
    [InlineData("added later", "enter|exit")]
    [InlineData("layer changed", "enter|exit")]
    [InlineData("deaf to it", "|")]
    [InlineData("body first", "contact(0,1)|part")]
    [InlineData("body last", "contact(0,1)|part")]
    public void A_listener_hears_the_layers_it_names_from_either_side(string setup, string heard)
    {
        const int Heard = 5;
        var feeler = new Feeler(diary) { Hears = LayerMask.Of(setup == "deaf to it" ? 9 : Heard) };
        SceneObject listener,
            other;
        if (setup.StartsWith("body"))
        {
            // The order in which the two bodies are made is the point of the body cases, so this
            // one is made either here or after the listener.
            other = setup == "body last" ? AddBody(default, Heard, listens: false) : null!;
            listener = AddBody(new(0.3f, 1.005f), 1, listens: false);
            listener.Add(feeler);
            other ??= AddBody(default, Heard, listens: false);
        }
        else
        {
            listener = new SceneObject("Trigger") { Layer = 1 };
            listener.Add(new CircleCollider { IsTrigger = true, Radius = 3 });
            if (setup != "added later")
                listener.Add(feeler);
            other = AddBody(default, Heard, listens: false);
        }
        host.Step();
        if (setup == "added later")
            listener.Add(feeler);
        if (setup == "layer changed")
            listener.Layer = 7;
        host.Step();
        // A lasting contact notes a stay in each step, which is not in question here.
        string touching = Read().Replace(" stay", "");
        other.Position = new(10, 0);
        host.Step();

        Assert.Equal(heard, $"{touching}|{Read()}");
    }

    /// <summary>
    /// Makes a body with a unit box. Without listens it gets no Feeler, so that the notes come from
    /// the listener under test alone.
    /// </summary>
    SceneObject AddBody(Vector2 position, int layer = 0, bool listens = true)
    {
        var body = new SceneObject("Body") { Position = position, Layer = layer };
        body.Add(new Body());
        body.Add(new BoxCollider());
        return listens ? body.Add(new Feeler(diary)).Object : body;
    }

    sealed class Feeler(List<string> diary) : Component
    {
        public LayerMask Hears { get; init; } = LayerMask.All;

        protected override LayerMask HearsLayers => Hears;

        /// <summary>
        /// Abs takes the sign off the sideways part, also off a negative zero, which would print as
        /// -0.
        /// </summary>
        protected override void OnContactEnter(Contact contact) =>
            diary.Add($"contact({MathF.Abs(contact.Normal.X)},{contact.Normal.Y})");

        protected override void OnContactStay(Contact contact) => diary.Add("stay");

        protected override void OnContactExit(Contact contact) => diary.Add("part");

        protected override void OnTriggerEnter(Collider other) => diary.Add("enter");

        protected override void OnTriggerExit(Collider other) => diary.Add("exit");
    }
}
