namespace Forecourt.Testing;

/// <summary>Getting about on foot by the keys and the mouse, and short cuts for tests that are about something else.</summary>
public static class Walking
{
    /// <summary>Metres round the start and the goal within which a way is looked for.</summary>
    private const float Detour = 30;

    private const float CornerRadius = 0.2f;
    private const float SecondsStuck = 1.5f;
    private const int MostPlans = 4;
    private const float EyeHeight = 1.65f;

    private static Player Walker => Player.Current is { Object.Active: true } player
        ? player
        : throw new StageException("The player is not on foot.");

    private static Vector3 Eyes => Walker.c.Object.Position;

    private static LayerMask Obstacles => new(~LayerMask.Of(TownPlayer.Layer).Bits);

    extension(Play play)
    {
        /// <summary>Puts the player there at once.</summary>
        public Play StandAt(GroundPose pose)
        {
            Walker.MoveTo(pose.Position + Vector3.Up * FirstPersonController.StandingHeight);
            (Walker.Object.Rotation, Walker.personController.pitch) = (pose.Rotation, 0);
            return play.Frames(3);
        }

        /// <summary>Puts the player at once on free ground from which he can use the thing, looking at it.</summary>
        public Play StandBefore(Component thing) =>
            play.StandAt(play.PlaceBefore(thing) ?? throw new StageException($"{thing.Object} cannot be got at.")).LookAt(thing);

        /// <summary>Free ground from which the player can use the thing, facing it.</summary>
        public GroundPose? PlaceBefore(Component thing)
        {
            var places =
                from distance in (float[])[2, 1.3f, 2.8f, 3.6f]
                from step in Enumerable.Range(0, 16)
                let yaw = thing.Object.EulerAngles.Y + step * 22.5f
                let pose = new GroundPose(MiddleOf(thing) with { Y = TownPlan.PavementHeight }, yaw).Moved(x: 0, z: -distance)
                where !Physics.OverlapBox(pose.Position + Vector3.Up * 1.1f, new(0.75f, 1.5f, 0.75f), Quaternion.Identity, Obstacles)
                where IsInSight(thing, pose.Position + Vector3.Up * EyeHeight)
                select (GroundPose?)pose;
            return places.FirstOrDefault();
        }

        public Play LookAt(Component thing) => play.LookAt(MiddleOf(thing)).LookAt(MiddleOf(thing)).Frames();

        /// <summary>One movement of the mouse.</summary>
        public Play LookAt(Vector3 point)
        {
            if (!Input.CursorCaptured)
                throw new StageException("The player cannot turn while a screen is open.");
            var (walker, way) = (Walker.personController, point - Eyes);
            var yaw = Maths.DeltaAngle(walker.yaw, MathF.Atan2(way.X, way.Z) * Maths.RadToDeg);
            var rise = walker.pitch + MathF.Atan2(way.Y, way.Flat.Length()) * Maths.RadToDeg;
            return play.MoveMouse(new Vector2(yaw, rise) / walker.DegreesPerPixel);
        }

        /// <summary>Walks round whatever is in the way, though not through closed doors.</summary>
        public Play WalkTo(Vector3 point, float within = 0.6f) =>
            Walk(play, point, () => (point - Walker.Object.Position).Flat.Length() <= within);

        /// <summary>
        /// Walks the planned way to the reachable place nearest the point, turning only by the mouse, and fails if he ever
        /// stands still on it: a way round anything in it is planned once, and nothing on it may hold him.
        /// </summary>
        /// <returns>Where the way ended.</returns>
        public Vector3 WalkSteadilyTowards(Vector3 point)
        {
            var corners = WayTo(point, radius: 0.37f, Obstacles);
            foreach (var corner in corners)
            {
                if (!Stride(play, corner, hasArrived: () => false))
                    throw new StageException($"On the way to {point} he stood still at {Walker.Object.Position}.");
            }

            play.Release(Key.W).Seconds(0.2f);
            return corners.Count > 0 ? corners[^1] : Walker.Object.Position;
        }

        /// <summary>Walks until the thing is within reach and in sight, and looks at it.</summary>
        public Play WalkTo(Component thing) => Walk(play, MiddleOf(thing), () => IsInSight(thing, Eyes, spare: 1)).LookAt(thing);

        /// <summary>Walks up to the thing, if need be, and presses the interaction key.</summary>
        public Play Use(InteractableObject thing) => play.WalkTo(thing)
            .Until(() => Walker.Target == thing, withinSeconds: 0.2f, $"the prompt offers {thing.Object}").Press(Key.E);

        /// <summary>The one of its kind that is nearest to the player.</summary>
        public T Nearest<T>() where T : Component =>
            Scene.FindAll<T>().MinBy(each => Vector3.Distance(each.Object.Position, Player.Current?.Object.Position ?? default))
            ?? throw new StageException($"The scene shows no {typeof(T).Name}.");
    }

    internal static Vector3 MiddleOf(Component thing) => thing.Object.Get<Collider>()?.Bounds.Center ?? thing.Object.Position;

    private static bool IsInSight(Component thing, Vector3 eyes, float spare = 0) =>
        Walker.Sight(eyes, (MiddleOf(thing) - eyes).Normalized, Player.Reach - spare) == thing.Object;

    private static Play Walk(Play play, Vector3 goal, Func<bool> hasArrived)
    {
        for (var plans = 0; plans < MostPlans && !hasArrived(); plans++)
        {
            foreach (var corner in WayTo(goal, radius: 0.37f, Obstacles))
            {
                if (!Stride(play, corner, hasArrived))
                    break;
            }

            play.Release(Key.W).Seconds(0.2f);
        }

        return hasArrived() ? play : throw new StageException($"The way to {goal} ends at {Walker.Object.Position}.");
    }

    /// <returns>False when he has arrived or is stuck.</returns>
    private static bool Stride(Play play, Vector3 corner, Func<bool> hasArrived)
    {
        var (nearest, idleFrames) = (float.MaxValue, 0);
        while ((corner - Walker.Object.Position).Flat.Length() is var left && left > CornerRadius)
        {
            (nearest, idleFrames) = left < nearest - 0.01f ? (left, 0) : (nearest, idleFrames + 1);
            if (hasArrived() || idleFrames > SecondsStuck * play.FrameRate)
                return false;
            play.Hold(Key.W).LookAt(corner with { Y = Eyes.Y });
        }

        return true;
    }

    /// <summary>The corners of the way from the player, for something of that radius.</summary>
    internal static List<Vector3> WayTo(Vector3 goal, float radius, LayerMask obstacles)
    {
        var start = Player.Current!.Object.Position;
        var span = Vector3.Abs(goal - start) + new Vector3(2 * Detour);
        var surface =
            new NavigationSurface { Size = new(span.X, span.Z), Obstacles = obstacles, AgentRadius = radius, StepHeight = 0.25f };
        Scene.Add(new SceneObject("Way").At(((start + goal) / 2) with { Y = TownPlan.PavementHeight }).With(surface));
        surface.Build();
        List<Vector3> corners = [.. surface.Route(start, goal, taken: _ => false)];
        surface.Object.Destroy();
        return corners;
    }
}
