/*
 * Builds ready-to-play animations and finds, plays, stops or destroys those already on a node. The
 * property factories all end in Of, which reuses the node's animation of that type or adds one, so
 * a newer call takes over the older motion of the same property while other properties keep
 * moving. A missing start value is read when Play runs, not when the factory is called.
 */
using Tint = Mirvanta.Engine.Color;

namespace Mirvanta.Kits.Screens;

// A factory sets an animation up and leaves it to the caller to play. Without a start value it starts from where the node is.
public sealed partial class UIAnimation
{
    public static UIAnimation PositionX(Node target, float from, float to, float duration) =>
        Of(target, Type.PositionX, from, to, duration);

    public static UIAnimation PositionX(Node target, float to, float duration) => Of(target, Type.PositionX, null, to, duration);

    public static UIAnimation PositionY(Node target, float from, float to, float duration) =>
        Of(target, Type.PositionY, from, to, duration);

    public static UIAnimation PositionY(Node target, float to, float duration) => Of(target, Type.PositionY, null, to, duration);

    public static UIAnimation ScaleX(Node target, float from, float to, float duration) => Of(target, Type.ScaleX, from, to, duration);

    public static UIAnimation ScaleX(Node target, float to, float duration) => Of(target, Type.ScaleX, null, to, duration);

    public static UIAnimation ScaleY(Node target, float from, float to, float duration) => Of(target, Type.ScaleY, from, to, duration);

    public static UIAnimation ScaleY(Node target, float to, float duration) => Of(target, Type.ScaleY, null, to, duration);

    public static UIAnimation RotationZ(Node target, float from, float to, float duration) =>
        Of(target, Type.RotationZ, from, to, duration);

    public static UIAnimation RotationZ(Node target, float to, float duration) => Of(target, Type.RotationZ, null, to, duration);

    public static UIAnimation Width(Node target, float from, float to, float duration) => Of(target, Type.Width, from, to, duration);

    public static UIAnimation Width(Node target, float to, float duration) => Of(target, Type.Width, null, to, duration);

    public static UIAnimation Height(Node target, float from, float to, float duration) => Of(target, Type.Height, from, to, duration);

    public static UIAnimation Height(Node target, float to, float duration) => Of(target, Type.Height, null, to, duration);

    public static UIAnimation Alpha(Node target, float from, float to, float duration) => Of(target, Type.Alpha, from, to, duration);

    public static UIAnimation Alpha(Node target, float to, float duration) => Of(target, Type.Alpha, null, to, duration);

    /// <summary>
    /// Builds on the overload without a start, then sets the start colour and turns useCurrentFrom
    /// off; otherwise Play would overwrite it with the node's current colour.
    /// </summary>
    public static UIAnimation Color(Node target, Tint from, Tint to, float duration) =>
        Color(target, to, duration).Set(animation => (animation.fromColor, animation.useCurrentFrom) = (from, false));

    /// <summary>
    /// The 0 is only a filler for toValue, since a colour animation mixes fromColor and toColor.
    /// </summary>
    public static UIAnimation Color(Node target, Tint to, float duration) =>
        Of(target, Type.Color, null, 0, duration).Set(animation => animation.toColor = to);

    public static UIAnimation? GetAnimation(Node target, Type type) => On(target).Find(animation => animation.type == type);

    public static List<UIAnimation> GetAnimationsById(Node target, string id) => On(target).FindAll(animation => animation.id == id);

    public static void PlayAllById(Node target, string id) => GetAnimationsById(target, id).ForEach(animation => animation.Play());

    public static void StopAllById(Node target, string id) => GetAnimationsById(target, id).ForEach(animation => animation.Stop());

    /// <summary>
    /// On returns a fresh list, so destroying animations does not disturb the list being walked.
    /// </summary>
    public static void DestroyAllAnimations(Node target) => On(target).ForEach(animation => animation.Destroy());

    /// <summary>Fades a label out, and back in with another text.</summary>
    public static void SwapText(Label label, Phrase text, float duration) => Alpha(label, 0, duration / 2).Play(Style.EaseOut, () =>
    {
        // Runs once the fade-out has ended, when the label's alpha is 0 and the change cannot be
        // seen. Another swap during the fade-out takes over the alpha animation and drops this
        // callback, so only the later text is set.
        label.Text = text;
        // A duration of 0.6 gives each half 0.3. No start is passed, so the fade-in begins at the
        // alpha the fade-out left.
        Alpha(label, 1, duration / 2).Play(Style.EaseOut);
    });

    private static List<UIAnimation> On(Node target) => [.. target.FindAll<UIAnimation>().Where(animation => animation.Node == target)];

    private static UIAnimation Of(Node target, Type type, float? from, float to, float duration)
    {
        // The type is fixed at creation, so only an animation of the same type can be reused.
        var animation = GetAnimation(target, type) ?? target.Add(new UIAnimation { type = type });
        // A running tween reads the from and to values at each step, so it must stop before they
        // are replaced below.
        animation.Stop();

        // What was to follow the interrupted motion, such as hiding a screen, must not follow this one.
        animation.OnAnimationFinished = null;
        (animation.duration, animation.destroyOnFinish) = (duration, true);
        (animation.useCurrentFrom, animation.fromValue, animation.toValue) = (from == null, from ?? 0, to);
        return animation;
    }
}
