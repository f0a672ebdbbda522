namespace Forecourt.Content;

/// <summary>The vocabulary in which a figure's motions are written. Angles are in degrees; a side is -1 left or +1 right.</summary>
public static class Posing
{
    extension(Span<BonePose> bones)
    {
        public void Turn(BodyPart part, float pitch, float yaw = 0, float roll = 0) =>
            bones[(int)part].Rotation = Quaternion.Euler(pitch, yaw, roll);

        /// <param name="twist">Turns the forearm in, across the body.</param>
        public void Arm(int side, float forward, float outward, float elbow, float twist = 0)
        {
            bones[(int)BodyPart.LeftArm.OnSide(side)].Rotation =
                Quaternion.Euler(-forward, 0, outward * side) * Quaternion.Euler(0, -twist * side, 0);
            bones.Turn(BodyPart.LeftForearm.OnSide(side), -elbow);
        }

        /// <summary>Bends a leg so that its foot is at a place on or above the ground. Place the hips first.</summary>
        /// <param name="toe">Positive points the toe down.</param>
        public void Leg(int side, float ahead, float lift = 0, float toe = 0, float splay = 2)
        {
            var hips = bones[(int)BodyPart.Hips].Position;
            var reach = new Vector2(ahead - hips.Z, hips.Y - Skeleton.AnkleHeight - lift);
            var fold = MathF.Acos(MathF.Min(reach.Length() / (2 * Skeleton.LegBone), 1)) * Maths.RadToDeg;
            var swing = Maths.Atan2(reach.X, reach.Y);
            var sway = Maths.Atan2(hips.X, reach.Y);
            bones.Turn(BodyPart.LeftThigh.OnSide(side), -swing - fold, splay * side * 3, splay * side - sway);
            bones.Turn(BodyPart.LeftShin.OnSide(side), 2 * fold);
            bones.Turn(BodyPart.LeftFoot.OnSide(side), swing - fold + toe);
        }

        public void ShiftHips(Vector3 offset) => bones[(int)BodyPart.Hips].Position += offset;
    }

    /// <summary>A sine that goes round so many times in a motion.</summary>
    public static float Wave(float phase, int cycles = 1) => MathF.Sin(phase * cycles * MathF.Tau);
}
