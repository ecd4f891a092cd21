/*
 * Checks path finding and agent movement in a small world of flat floors and box-shaped furniture.
 * The constructor, which xUnit runs again before each test, lays a floor and puts one agent on it.
 * The tests add obstacles, step the world so that the mesh takes them in, then steer the agent by
 * SetDestination or Move and compare where it ends up. The last test leaves that agent alone and
 * queries meshes built directly from random furniture.
 */
namespace TallOrder.Engine.Tests.Navigating;

public sealed class NavigationTests : WorldTest
{
    /// <summary>
    /// Obstacles block this much more on each side than their size, while the floor's outer edge is
    /// not drawn in: on the floor 20 wide an agent can stand at x = 10.
    /// </summary>
    private const float Radius = 0.3f;

    private readonly NavAgent _agent;

    public NavigationTests()
    {
        Scene
            .Add(new SceneObject("floor"))
            .Add(new NavSurface { Floors = [new(default, new(20))], AgentRadius = Radius });
        _agent = Scene.Add(new SceneObject("agent") { Position = new(-5, 0, 0) }).Add(new NavAgent { Speed = 5 });
    }

    private Vector3 Position => _agent.Object.Position;

    [Fact]
    public void A_destination_inside_furniture_and_above_the_floor_is_clamped_and_reached_exactly()
    {
        NewObstacle(Vector3.Zero, 2, 4);
        Step();

        _agent.SetDestination(new Vector3(0.8f, 1.5f, 0));

        // The box grows by the radius to x ±1.3 and z ±2.3, and the target is clamped to (1.3, 0,
        // 0). The way is a slant of 3.7 by 2.3 to the near corner, 2.6 along the end and 2.3 back,
        // about 9.26 in all.
        var roundTheEnd = new Vector2(3.7f, 2.3f).Length() + 2.6f + 2.3f;
        Assert.Equal(roundTheEnd, _agent.RemainingDistance, 0.01f);
        Step(120);
        Assert.Equal(0, _agent.RemainingDistance);
        AssertNear(new Vector3(1 + Radius, 0, 0), Position);
    }

    [Fact]
    public void A_destination_behind_a_closed_wall_is_clamped_to_this_side_until_the_wall_goes()
    {
        var wall = NewObstacle(Vector3.Zero, 1, 30);
        Step();
        _agent.SetDestination(new Vector3(5, 0, 0));
        // The wall is longer than the floor, so there is no way round. Its grown face is at x =
        // -0.8, 4.2 from the start at -5.
        Assert.Equal(4.2f, _agent.RemainingDistance, 0.01f);

        Step(10);
        // No new destination follows, so the agent must have kept the one asked for and not just
        // the clamped one.
        wall.Enabled = false;
        Step(120);

        AssertNear(new Vector3(5, 0, 0), Position);
        Assert.Equal(90, _agent.Object.Euler.Y, 0.01f);
    }

    [Fact]
    public void A_direct_move_slides_along_a_wall_and_round_its_corner_without_turning_or_tunnelling()
    {
        NewObstacle(Vector3.Zero, 0.2f, 8);
        Step();

        // Unhindered, this one move would end at x = 4, beyond the thin wall, so checking the end
        // point alone would let the agent through.
        _agent.Move(new Vector3(9, 0, 0));
        AssertNear(new Vector3(-0.4f, 0, 0), Position);

        // Sliding keeps the z part of each move: 43 moves bring z to the grown corner at 4.3, and
        // the other 17 carry x from -0.4 to about 1.3 and z to 6.
        for (var i = 0; i < 60; i++)
            _agent.Move(new Vector3(0.1f, 0, 0.1f));
        Assert.True(Position is { X: > 1, Z: > 5.9f }, $"Stuck at {Position}");
        Assert.Equal(Quaternion.Identity, _agent.Object.Rotation);
    }

    [Fact]
    public void An_agent_that_keeps_indoors_stops_at_the_door_where_others_walk_on_along_the_pavement()
    {
        Footprint room = new(default, new(10)),
            pavement = Footprint.Between(new(0, 0), new(0, 12)).Grown(1);
        Scene
            .Add(new SceneObject("shop floor"))
            .Add(
                new NavSurface
                {
                    Floors = [room, pavement],
                    Indoors = [room],
                    AgentRadius = Radius,
                }
            );
        var avatar = Scene.Add(new SceneObject("avatar")).Add(new NavAgent { KeepsIndoors = true });
        Step();

        for (var i = 0; i < 40; i++)
        {
            _agent.Move(new Vector3(0.5f, 0, 0.5f));
            avatar.Move(new Vector3(0, 0, 0.5f));
        }
        // Both calls succeed although the avatar cannot get to z = 12; its destination is clamped
        // to the room's edge at z = 5.
        Assert.True(_agent.SetDestination(new Vector3(0, 0, 12)) && avatar.SetDestination(new Vector3(0, 0, 12)));
        Step(240);

        AssertNear(new Vector3(0, 0, 12), Position);
        AssertNear(new Vector3(0, 0, 5), avatar.Object.Position);
        Assert.True(Navigation.Current.TryFindClosestEdge(new Vector3(0, 0, 9), out var edge, indoors: true));
        AssertNear(new Vector3(0, 0, 5), edge);
    }

    [Fact]
    public void Furniture_that_pops_up_on_an_agent_pushes_it_out_and_blocks_its_full_size_at_once()
    {
        // Zero scale must not shrink what is blocked, x from -8 to 0. From x = -5 the shortest way
        // out is to -8.3.
        NewObstacle(new Vector3(-4, 0, 0), 8, 12).Object.LocalScale = Vector3.Zero;
        Step();

        AssertNear(new Vector3(-8 - Radius, 0, 0), Position);
        Assert.True(_agent.IsOnMesh);
    }

    [Fact]
    public void A_disabled_agent_is_free_and_an_enabled_one_snaps_only_to_a_nearby_mesh()
    {
        // Disabling must drop this destination, or the five steps below would carry the agent away
        // from x = 10.
        _agent.SetDestination(Vector3.Zero);
        PutDown(new Vector3(11, 1, 0));
        Step(5);
        AssertNear(new Vector3(10, 0, 0), Position);

        PutDown(new Vector3(30, 0, 4));
        Assert.False(_agent.IsOnMesh || _agent.SetDestination(Vector3.Zero));
        AssertNear(new Vector3(30, 0, 4), Position);

        Assert.True(Navigation.Current.TryFindClosestEdge(Position, out var edge));
        PutDown(edge);
        Assert.True(_agent.IsOnMesh);
    }

    [Fact]
    public void In_any_room_a_path_stays_on_the_mesh_and_is_about_as_long_there_as_back()
    {
        for (var seed = 0; seed < 40; seed++)
            CheckRoom(seed);

        static void CheckRoom(int seed)
        {
            var rng = new Rng(seed);
            var furniture = Enumerable
                .Range(0, 30)
                .Select(_ => new Footprint(
                    Spot().OnFloor(),
                    new(rng.Range(1, 4), rng.Range(1, 4)),
                    rng.Range(0, 8) * 45
                ));
            var mesh = NavMeshBuilder.Build([new Footprint(default, new(30))], [.. furniture]);
            var corners = new List<Vector2>();
            for (var trip = 0; trip < 30; trip++)
            {
                // Starting where a clamped path ended puts many starts exactly on edges and corners.
                mesh.FindPath(Spot(), Spot(), corners);
                var start = corners[^1];
                var there = Walk(start, Spot().OnFloor());
                // The way back starts at the clamped end of the way there, read from the shared
                // list before Walk refills it. If the way there is 13, the way back may measure 9
                // to 17.9.
                Assert.InRange(Walk(corners[^1], start), there / 1.3f - 1, there * 1.3f + 1);
            }

            Vector3 Spot() => new(rng.Range(-15, 16), 0, rng.Range(-15, 16));

            float Walk(Vector2 at, Vector2 goal)
            {
                var length = 0f;
                mesh.FindPath(at.AtHeight(0), goal.AtHeight(0), corners);
                foreach (var corner in corners)
                {
                    // A leg's far corner is sampled as the start of the next leg.
                    for (var t = 0f; t < 1; t += 0.1f)
                    {
                        var point = Vector2.Lerp(at, corner, t);
                        Assert.True(
                            mesh.Closest(point)!.Value.Point.DistanceTo(point) < 0.02f,
                            $"{point} is off the mesh"
                        );
                    }
                    (length, at) = (length + at.DistanceTo(corner), corner);
                }
                return length;
            }
        }
    }

    private static NavObstacle NewObstacle(Vector3 at, float width, float depth) =>
        Scene.Add(new SceneObject("obstacle") { Position = at }).Add(new NavObstacle { Size = new(width, 1, depth) });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-3f, $"Expected {expected}, found {actual}");

    /// <summary>
    /// The agent is moved while disabled, so that enabling it is what looks for a mesh near the new
    /// place.
    /// </summary>
    private void PutDown(Vector3 position)
    {
        _agent.Enabled = false;
        _agent.Object.Position = position;
        _agent.Enabled = true;
    }
}
