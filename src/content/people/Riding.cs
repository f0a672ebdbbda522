namespace Forecourt.Content;

/// <summary>Fits a figure to a vehicle's controls. Call it from <see cref="Animator.Posed"/>, on top of the "ride" motion.</summary>
public static class Riding
{
    private const float ComfortableReach = (Skeleton.UpperArm + Skeleton.Forearm) * 0.96f;
    private const float WristToPalm = 0.06f;
    private const float MostReclined = -16, MostCrouched = 66, LeanStep = 2;

    extension(Figure figure)
    {
        /// <summary>Seats a figure whose root is at the vehicle's origin, with his hands and feet on the controls.</summary>
        public void Drive(DrivingPosition position)
        {
            figure.SitAt(position.Hips, (position.LeftGrip.Position + position.RightGrip.Position) / 2);
            figure.Hold(side: -1, position.LeftGrip.Position);
            figure.Hold(side: 1, position.RightGrip.Position);
            figure.Tread(side: -1, figure.Root.TransformPoint(position.LeftFoot));
            figure.Tread(side: 1, figure.Root.TransformPoint(position.RightFoot));
        }

        /// <summary>Leans no further forward than it takes to reach the controls, and keeps the eyes on the road.</summary>
        /// <param name="hips">In the root's space.</param>
        /// <param name="controls">In world space.</param>
        public void SitAt(Vector3 hips, Vector3 controls)
        {
            const float pelvisShare = 0.55f, roomForWideGrips = 0.02f;
            var target = figure.Root.InverseTransformPoint(controls) - hips;
            var lean = MostReclined;
            while (lean < MostCrouched && (ShoulderAt(lean) - (target with { X = 0 })).Length() > ComfortableReach - roomForWideGrips)
                lean += LeanStep;

            figure[BodyPart.Hips].SetLocalPose(hips, Pitch(lean * pelvisShare) * figure[BodyPart.Hips].LocalRotation);
            figure[BodyPart.Chest].LocalRotation *= Pitch(lean * (1 - pelvisShare));
            figure[BodyPart.Head].LocalRotation *= Pitch(-lean * 0.9f);

            static Vector3 ShoulderAt(float lean) =>
                Pitch(lean * pelvisShare) * Skeleton.Offset(BodyPart.Chest)
                + Pitch(lean) * Vector3.Up * Skeleton.Offset(BodyPart.LeftArm).Y;
        }

        /// <summary>Closes the left (-1) or right (+1) hand round a world point.</summary>
        public void Hold(int side, Vector3 grip)
        {
            var hand = figure[BodyPart.LeftHand.OnSide(side)];
            var towards = (grip - figure[BodyPart.LeftArm.OnSide(side)].Position).Normalized;
            Limbs.Reach(hand, grip - towards * WristToPalm, figure.Root.TransformDirection(new(side * 0.6f, -1, -0.2f)));

            // A hand hangs along its -y with the palm inwards; here it points at the grip, the palm turned down.
            hand.Rotation = Quaternion.Look(figure.Root.TransformDirection(new(-side, 0.5f, 0)).ProjectOnPlane(towards), -towards);
        }

        /// <summary>Rests the sole of the left (-1) or right (+1) foot on a world point.</summary>
        public void Tread(int side, Vector3 sole)
        {
            var foot = figure[BodyPart.LeftFoot.OnSide(side)];
            var ankle = sole + figure.Root.TransformDirection(new(0, Skeleton.AnkleHeight, -0.05f));
            Limbs.Reach(foot, ankle, figure.Root.TransformDirection(new(side * 0.25f, 0.6f, 1)));
            foot.Rotation = figure.Root.Rotation;
        }
    }

    private static Quaternion Pitch(float degrees) => Quaternion.Euler(degrees, 0, 0);
}
