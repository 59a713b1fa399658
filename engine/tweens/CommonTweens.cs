namespace Fennomar.Engine;

/// <summary>Tweens of the values that are animated most. Each ends quietly with the object that it changes.</summary>
public static class CommonTweens
{
    extension(SceneObject node)
    {
        public ValueTween<Vector3> TweenWorldPosition(Vector3 end, float seconds) =>
            Tween.To(() => node.WorldPosition, value => node.WorldPosition = value, end, seconds).BoundTo(node);

        public ValueTween<float> TweenWorldY(float end, float seconds) =>
            Tween.To(() => node.WorldPosition.Y, y => node.WorldPosition = node.WorldPosition with { Y = y }, end, seconds)
                .BoundTo(node);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).BoundTo(node);

        public ValueTween<Vector3> TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns to the local angle by the shortest way.</summary>
        public ValueTween<float> TweenAngle(float end, float seconds) =>
            Tween.To(() => node.LocalAngle, value => node.LocalAngle = value, end, seconds)
                .EndingAt(start => start + MathTools.ShortestTurn(start, end))
                .BoundTo(node);

        /// <summary>Turns by the angle, however large it is.</summary>
        public ValueTween<float> TweenTurn(float degrees, float seconds) =>
            Tween.To(() => node.LocalAngle, value => node.LocalAngle = value, degrees, seconds).Relative().BoundTo(node);

        /// <summary>Knocks the object round by the angle and lets it swing back to rest.</summary>
        /// <param name="elasticity">How far it swings to the other side: 0 not at all, 1 as far as to this one.</param>
        public ValueTween<float> PunchAngle(float degrees, float seconds, int oscillations, float elasticity) =>
            node.TweenTurn(degrees, seconds).Eased(t =>
            {
                var swing = float.SinPi(t * oscillations) * (1 - t) / (1 - 0.5f / Math.Max(1, oscillations));
                return swing < 0 ? swing * elasticity : swing;
            });
    }

    extension(UiRect rect)
    {
        public ValueTween<Vector2> TweenOffset(Vector2 end, float seconds) =>
            Tween.To(() => rect.Offset, value => rect.Offset = value, end, seconds).BoundTo(rect);

        public ValueTween<float> TweenOffsetX(float end, float seconds) =>
            Tween.To(() => rect.Offset.X, x => rect.Offset = rect.Offset with { X = x }, end, seconds).BoundTo(rect);

        public ValueTween<float> TweenOffsetY(float end, float seconds) =>
            Tween.To(() => rect.Offset.Y, y => rect.Offset = rect.Offset with { Y = y }, end, seconds).BoundTo(rect);
    }

    public static ValueTween<float> TweenAlpha(this Visual visual, float end, float seconds) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, end, seconds).BoundTo(visual);

    public static ValueTween<float> TweenAlpha(this UiGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).BoundTo(group);

    public static ValueTween<float> TweenFill(this UiImage image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).BoundTo(image);
}
