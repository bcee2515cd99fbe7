/*
 * Opens and closes the puzzle's screen by resizing the screen camera's viewport a little on each
 * working update. ToggleScreen picks the first state, and UpdateScreen moves on from there: width,
 * a pause, height, then Normal; closing runs height, a pause, then width. The other parts of the
 * class read screenState, and let a shot or the hand's hint through in Normal alone.
 */
namespace Velquist.Game.Scenes.Space.Satellites;

// The screen is a second camera's viewport. Like an old tube, it opens as a line that widens and then grows tall.
public sealed partial class SatellitePanel
{
    /// <summary>A screen's nominal size, as shares of the display. Its true size comes from its corners.</summary>
    public const float SCREEN_WIDTH = 0.343f;

    /// <inheritdoc cref="SCREEN_WIDTH"/>
    public const float SCREEN_HEIGHT = 0.61f;

    public const float SCREEN_OFFSET_X = 0.503f;
    public const float SCREEN_OFFSET_Y = 0.499f;

    /// <summary>
    /// Must stay above zero, since Resize divides by the height.
    /// </summary>
    private const float SCREEN_CONTRACTED_HEIGHT = 0.0035f;
    private const float SCREEN_CONTRACTED_WIDTH = 0.01f;
    /// <summary>
    /// Speeds are in shares of the display per second: at nominal size the width takes about 0.33
    /// s, the height about 0.4 s.
    /// </summary>
    private const float WIDTH_SPEED = 1;
    private const float HEIGHT_SPEED = 1.5f;
    private const float PAUSE = 0.2f;

    public required Camera screenCamera;
    public required Camera mainCamera;
    public required Node topLeftTransform;
    public required Node bottomRightTransform;

    /// <summary>
    /// Counts the pause before the height grows, not the growth itself, and stops once it reaches
    /// PAUSE.
    /// </summary>
    private float timeSinceExpandingHeightStarted;
    private float timeSinceContractingWidthStarted;

    public enum ScreenState
    {
        /// <summary>
        /// As the first value this is also the state before any opening, so a screen not yet opened
        /// does not pass for Normal.
        /// </summary>
        ExpandingWidth,
        ExpandingHeight,
        Normal,
        ContractingHeight,
        ContractingWidth,
    }

    public ScreenState screenState { get; private set; }

    public override void OnWorkingUpdate() => UpdateScreen();

    private void ToggleScreen(bool on)
    {
        // Closing only changes the state; the updates registered on opening carry it through until
        // the width has shrunk.
        screenState = on ? ScreenState.ExpandingWidth : ScreenState.ContractingHeight;
        if (on)
        {
            screenCamera.Node.Active = true;
            screenCamera.Viewport = new(0, SCREEN_CONTRACTED_WIDTH, SCREEN_CONTRACTED_WIDTH, SCREEN_CONTRACTED_WIDTH);
            handler.RegisterForWorkingUpdate(this);
            timeSinceExpandingHeightStarted = timeSinceContractingWidthStarted = 0;
        }
    }

    private void UpdateScreen()
    {
        var topLeft = mainCamera.WorldToViewport(topLeftTransform.Position);
        var bottomRight = mainCamera.WorldToViewport(bottomRightTransform.Position);
        // Viewport y grows upwards, so the lower left corner takes its x from one marker and its y
        // from the other.
        var full = Rect.Between(new(topLeft.X, bottomRight.Y), new(bottomRight.X, topLeft.Y));
        var (now, dt) = (screenCamera.Viewport, Clock.DeltaTime);
        switch (screenState)
        {
            case ScreenState.ExpandingWidth:
                Resize(MathF.Min(full.Width, now.Width + (WIDTH_SPEED * dt)), SCREEN_CONTRACTED_HEIGHT, full);
                // Exact equality works because Min returns full.Width itself on the last step.
                screenState = screenCamera.Viewport.Width == full.Width ? ScreenState.ExpandingHeight : screenState;
                break;
            case ScreenState.ExpandingHeight when timeSinceExpandingHeightStarted < PAUSE:
                timeSinceExpandingHeightStarted += dt;
                break;
            case ScreenState.ExpandingHeight:
                Resize(full.Width, MathF.Min(full.Height, now.Height + (HEIGHT_SPEED * dt)), full);
                screenState = screenCamera.Viewport.Height == full.Height ? ScreenState.Normal : screenState;
                break;
            case ScreenState.Normal:
                // Follows the satellite's corners as the main camera moves; the last Resize has
                // left the puzzle's scale at 1.
                screenCamera.Viewport = full;
                break;
            case ScreenState.ContractingHeight:
                Resize(full.Width, MathF.Max(SCREEN_CONTRACTED_HEIGHT, now.Height - (HEIGHT_SPEED * dt)), full);
                var isLine = screenCamera.Viewport.Height == SCREEN_CONTRACTED_HEIGHT;
                screenState = isLine ? ScreenState.ContractingWidth : screenState;
                break;
            case ScreenState.ContractingWidth when timeSinceContractingWidthStarted < PAUSE:
                timeSinceContractingWidthStarted += dt;
                break;
            case ScreenState.ContractingWidth:
                Resize(MathF.Max(SCREEN_CONTRACTED_WIDTH, now.Width - (WIDTH_SPEED * dt)), SCREEN_CONTRACTED_HEIGHT, full);
                if (screenCamera.Viewport.Width == SCREEN_CONTRACTED_WIDTH)
                {
                    screenCamera.Node.Active = false;
                    handler.UnregisterForWorkingUpdate(this);
                }

                break;
        }
    }

    /// <summary>A flatter viewport sees more to either side, so the puzzle is stretched to go on filling it.</summary>
    private void Resize(float width, float height, Rect full)
    {
        screenCamera.Viewport = new(SCREEN_OFFSET_X - (width / 2), SCREEN_OFFSET_Y - (height / 2), width, height);
        // This is the viewport's aspect over the full one: at full width and half height the
        // puzzle is drawn twice as wide.
        puzzleTransform.LocalScale = new(width / full.Width * (full.Height / height), 1);
    }
}
