/*
 * Shows a glyph, or a group of dying glyphs, in a bubble that grows, drifts and then bobs until it
 * is hidden. Show and ShowDying both place the content first and then call ShowContent, which
 * stops whatever ran before, moves the node one level up and starts the new animations. Because of
 * that move, OnCreate records the first parent, position and content opacity, and every later
 * showing starts from these. Hide fades bubble and content and finally stops the endless bobbing.
 */
namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>An alien's speech: a bubble that swells out of it and drifts aside with a glyph inside.</summary>
public sealed class Bubble : SceneObject
{
    private const float OPACITY = 0.7f;
    private const float RADIUS_PER_SCALE = 34;
    private const float DYING_CONTENT_SCALE = 0.18f;
    private const int DYING_PIECES = 5;

    public required ParticleEmitter particleSystem;
    public required PictureRenderer renderer;
    public required PictureRenderer content;

    /// <summary>Its children are the glyphs of the alien's last words.</summary>
    public required Node dyingContent;

    private Node? initialParent;
    private Vector2 initialLocalPosition;
    private float initialBubbleContentOpacity;

    /// <summary>Shows a glyph for <paramref name="duration"/> seconds or, if that is negative, until it is hidden.</summary>
    public void Show(
        Picture? contentAsset,
        Vector2 contentLocalPosition,
        float contentScale,
        Vector2 finalBubbleLocalPosition,
        float finalBubbleScale,
        float duration)
    {
        content.Picture = contentAsset;
        PlaceContent(contentLocalPosition, contentScale);
        ShowContent(finalBubbleLocalPosition, finalBubbleScale, duration);
    }

    /// <summary>Shows the last words, which tremble and go out one by one.</summary>
    public void ShowDying()
    {
        // Only the renderer is switched off, not its node, because the pieces are about to hang
        // below that node.
        content.Enabled = false;
        PlaceContent(dyingContent.LocalPosition, DYING_CONTENT_SCALE);
        ShowContent(new(250, 400), 4, duration: -1);
        // Reparenting takes the piece out of dyingContent, so each pass finds the next one in
        // front and the loop ends when none is left. With five pieces, the first leaves four
        // behind and gets place 1, and the last gets place 5.
        while (dyingContent.Children is [var piece, ..])
        {
            piece.SetParent(content.Node, keepWorldPose: false);
            piece.Active = true;
            Falter(piece, DYING_PIECES - dyingContent.Children.Count);
        }
    }

    /// <summary>
    /// The fades run beside this sequence, which does not wait for them. The 1.1 seconds outlast
    /// their one second, so that stopping everything does not cut them short.
    /// </summary>
    public void Hide(float delay) => Run(new SequenceAnimation(
        new BlockAnimation(delay, () =>
        {
            Run(new SVGFadeToAnimation(renderer, 1, 0));
            Run(new SVGFadeToAnimation(content, 1, 0));
        }),
        new BlockAnimation(1.1f, StopAllAnimations)));

    /// <summary>
    /// Keeps the revealed circle in step with the growing node: at scale 4 the radius is 136.
    /// </summary>
    public override void OnWorkingUpdate() => renderer.RevealRadius = RADIUS_PER_SCALE * Node.LocalScale.Y;

    protected override void OnCreate()
    {
        base.OnCreate();
        initialParent = Node.Parent;
        initialLocalPosition = Node.LocalPosition;
        initialBubbleContentOpacity = content.Alpha;
    }

    private void PlaceContent(Vector2 localPosition, float scale)
    {
        content.Node.LocalPosition = localPosition;
        content.Node.LocalScale = new(scale);
        // Hide fades the content to zero, so each showing has to restore its opacity.
        content.Alpha = initialBubbleContentOpacity;
    }

    private void ShowContent(Vector2 finalBubbleLocalPosition, float scale, float duration)
    {
        // Also cancels a Hide still waiting from the last showing, which would otherwise fade this
        // one.
        StopAllAnimations();
        handler.RegisterForWorkingUpdate(this);
        particleSystem.Play();
        Play("AlienBubble");

        // It starts as a point on the alien's head, then hangs one level up, where it does not nod along.
        Node.SetParent(initialParent?.Parent, keepWorldPose: false);
        // Set after the reparenting, which does not keep the world pose, and worked out from where
        // the first parent is now.
        Node.Position = initialParent?.ToWorld(initialLocalPosition) ?? initialLocalPosition;
        Node.LocalScale = Vector2.Zero;
        renderer.Alpha = OPACITY;
        // For a final scale of 4 the bubble grows through 2 by 2.2 and then 2.4 to 4, in 2.9
        // seconds altogether, before the repeating bob of 10 up and down takes over.
        Run(new SequenceAnimation(
            new ScaleAnimation(Node, 0.6f, 0.5f * scale, 0.55f * scale, 1, EasingCurve.EaseInOutSine),
            new ScaleAnimation(Node, 0.8f, 0.6f * scale, 0.6f * scale, 1, EasingCurve.EaseInSine),
            new ScaleAnimation(Node, 1.5f, scale, scale, 1, EasingCurve.EaseOutSine),
            new SequenceAnimation(
                repeat: true,
                new TranslateByAnimation(Node, 1.4f, new Vector2(0, -10)),
                new TranslateByAnimation(Node, 1.4f, new Vector2(0, 10)))));
        // A shift from the starting point, despite the parameter's name, running beside the growth
        // above.
        Run(new TranslateLocalByAnimation(Node, 2.2f, finalBubbleLocalPosition));
        if (duration >= 0)
        {
            Hide(duration);
        }
    }

    /// <summary>
    /// Place 1 starts trembling after 0.2 seconds and fades 6.4 seconds later; place 5 starts after
    /// 1 second and fades 12 seconds later. The trembling repeats without end, so each piece has
    /// its own tag, by which the last step stops it and leaves the others shaking.
    /// </summary>
    private void Falter(Node piece, int place)
    {
        var tag = $"piece{place}";
        Run(new SequenceAnimation(
            new BlockAnimation(place * 0.2f, () =>
            {
                Tremble(
                    new TranslateLocalByAnimation(piece, 0.6f, new Vector2(2)),
                    new TranslateLocalByAnimation(piece, 0.6f, new Vector2(-2)));
                Tremble(new ScaleAnimation(piece, 0.6f, 0.95f), new ScaleAnimation(piece, 0.6f, 1));
            }),
            new DelayAnimation(5 + (place * 1.4f)),
            new SVGFadeToAnimation(piece.Art(), 1, 0),
            new BlockAnimation(() => StopAnimationsByTag(tag))));

        void Tremble(GenericAnimation there, GenericAnimation back) =>
            Run(new SequenceAnimation(repeat: true, there, back) { tag = tag });
    }
}
