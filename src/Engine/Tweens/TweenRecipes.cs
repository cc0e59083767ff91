/*
 * Each recipe wraps one property of a target in a read and a write delegate and hands them to
 * TweenSet.Value, which starts the tween and returns it, so that delay, ease or loops can be
 * chained on. The start value is read when the delay is over, not when the recipe is called. The
 * target goes along too, so the tween is killed in the next pass after its destruction and can be
 * found by it. Jumps and punches add a path, an offset that depends on progress, and set a linear
 * ease because the path receives the eased progress.
 */
namespace BrambleGlade.Engine;

/// <summary>The everyday tweens: <c>Tweens.Scale(box, 1, 0.3f).Ease(EaseCurve.OutBack).Then(Done)</c>.</summary>
public static class TweenRecipes
{
    extension(TweenSet set)
    {
        /// <summary>To a point in the world.</summary>
        public Tween Move(SceneObject target, Vector2 to, float duration) =>
            set.Value(() => target.Position, value => target.Position = value, to, duration, target);

        public Tween MoveLocal(SceneObject target, Vector2 to, float duration) =>
            set.Value(() => target.LocalPosition, value => target.LocalPosition = value, to, duration, target);

        /// <summary>To an anchored position.</summary>
        public Tween Slide(UIRect target, Vector2 to, float duration) =>
            set.Value(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration, target);

        public Tween SlideX(UIRect target, float to, float duration) =>
            set.Value(() => target.X, value => target.X = value, to, duration, target);

        public Tween SlideY(UIRect target, float to, float duration) =>
            set.Value(() => target.Y, value => target.Y = value, to, duration, target);

        public Tween Resize(UIRect target, Vector2 sizeDelta, float duration) =>
            set.Value(() => target.SizeDelta, value => target.SizeDelta = value, sizeDelta, duration, target);

        // Canvas.Pick passes over a node with a scale of 0 on either axis, and all below it, so an
        // element scaled to 0 takes no touches.
        public Tween Scale(SceneObject target, Vector2 to, float duration) =>
            set.Value(() => target.Scale, value => target.Scale = value, to, duration, target);

        public Tween Scale(SceneObject target, float to, float duration) =>
            set.Scale(target, new Vector2(to), duration);

        /// <summary>To a local angle, by the numbers: from 0 to 720 is two turns.</summary>
        public Tween Rotate(SceneObject target, float to, float duration) =>
            set.Value(() => target.Angle, value => target.Angle = value, to, duration, target);

        // Nothing clamps the value on the way, so an ease that overshoots writes past the end
        // value. On a CanvasGroup, 0 stops the drawing of all below it, while touches depend on
        // BlocksTouches instead.
        public Tween Fade(IFadeable target, float alpha, float duration) =>
            set.Value(() => target.Alpha, value => target.Alpha = value, alpha, duration, target);

        // Moves all four channels, so a colour with another alpha also fades the renderer.
        public Tween Tint(Renderer target, Color to, float duration) =>
            set.Value(() => target.Color, value => target.Color = value, to, duration, target);

        /// <summary>To a point in the world, in hops of the given height.</summary>
        public Tween Jump(SceneObject target, Vector2 to, float height, int hops, float duration) =>
            set.Value(
                    () => target.Position,
                    value => target.Position = value,
                    to,
                    duration,
                    target,
                    t => new(0, height * Hop(t * hops % 1))
                )
                .Ease(EaseCurve.Linear);

        /// <summary>Swings out by <paramref name="punch"/> and settles where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(
            SceneObject target,
            Vector2 punch,
            float duration,
            int vibrato = 10,
            float elasticity = 1
        ) =>
            set.Wobble(
                target,
                () => target.Scale,
                value => target.Scale = value,
                duration,
                Punch(punch, vibrato * duration, elasticity)
            );

        public Tween PunchPosition(
            SceneObject target,
            Vector2 punch,
            float duration,
            int vibrato = 10,
            float elasticity = 1
        ) =>
            set.Wobble(
                target,
                () => target.LocalPosition,
                value => target.LocalPosition = value,
                duration,
                Punch(punch, vibrato * duration, elasticity)
            );

        // The angle travels as the X of a vector, which lets it share the punch path; Y stays 0
        // and is dropped on writing.
        public Tween PunchAngle(
            SceneObject target,
            float degrees,
            float duration,
            int vibrato = 10,
            float elasticity = 1
        ) =>
            set.Wobble(
                target,
                () => new(target.Angle, 0),
                value => target.Angle = value.X,
                duration,
                Punch(new(degrees, 0), vibrato * duration, elasticity)
            );

        // A relative end of zero makes the end equal to the start, so the straight way stands
        // still and only the path moves the value. At progress 1 the tween writes that end without
        // the path, which restores the start value exactly.
        Tween Wobble(
            SceneObject target,
            Func<Vector2> read,
            Action<Vector2> write,
            float duration,
            Func<float, Vector2> path
        ) => set.Value(read, write, Vector2.Zero, duration, target, path).Relative().Ease(EaseCurve.Linear);
    }

    extension(IDestructible target)
    {
        /// <summary>Kills every tween on this object or component, whoever started it.</summary>
        public void KillTweens() => Tween.ForTarget(target, static tween => tween.Kill());

        // Tweens that loop forever go on. The others jump to their end, paused or still delayed
        // ones too, and run their completion within this call.
        public void CompleteTweens() => Tween.ForTarget(target, static tween => tween.Complete());
    }

    /// <summary>
    /// A parabola from 0 through 1 at the middle and back to 0. Jump passes the fraction of the
    /// current hop: with 2 hops, progress 0.25 gives 0.5, and 4 * 0.5 * 0.5 = 1 is the first peak.
    /// </summary>
    static float Hop(float t) => 4 * t * (1 - t);

    /// <summary>
    /// Swings is cut to a whole number, less one, and at least 1; it counts half waves. With 5
    /// swings there are 4, and the value crosses zero where the root of t is a quarter, a half and
    /// three quarters: at t = 1/16, 1/4 and 9/16.
    /// </summary>
    static Func<float, Vector2> Punch(Vector2 punch, float swings, float elasticity) =>
        t =>
        {
            // The square root makes the first swing the quickest, like a blow.
            float swing = float.SinPi(MathF.Sqrt(t) * Math.Max(1, (int)swings - 1));
            // Elasticity shrinks only the swings against the punch, so 0 keeps the motion on one
            // side. The last factor fades the swings to nothing: at t = 0.5, a swing of -0.8 with
            // elasticity 0.5 gives -0.2 of the punch.
            return punch * (swing < 0 ? swing * elasticity : swing) * (1 - t);
        };
}
