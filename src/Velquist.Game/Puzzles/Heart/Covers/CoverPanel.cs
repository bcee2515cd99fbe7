namespace Velquist.Game.Puzzles.Heart.Covers;

/// <summary>The step between the locks and the circuits, in which the heart's covers open one after another.</summary>
public sealed class CoverPanel : SceneHandlerPanel
{
    private const float INTERVAL = 0.5f;

    /// <summary>In the order in which they open.</summary>
    public required HeartCover[] covers;

    /// <summary>Every plate where it stands while the shell is open, in one picture, which stands in for them at rest.</summary>
    public required PictureRenderer opened;

    public override PanelType PanelType => PanelType.Other;

    public override void Run()
    {
        handler.RunWorking("StartCovers", new DelayAnimation(2.5f + (INTERVAL * covers.Length)));
        Play("HeartCoreStarting");
        foreach (var (index, cover) in covers.Index())
        {
            Run(new BlockAnimation(1 + (INTERVAL * index), cover.Open));
        }
    }

    public override void OnUpdate()
    {
        // The panel's first update can come in the very pass that made it current, before any cover has stirred.
        if (!handler.Working() && Array.TrueForAll(covers, static cover => cover.GetAnimationsCount() == 0))
        {
            ShowOpened(true);
            RaiseStateChanged();
        }
    }

    public void RestoreState(bool open)
    {
        Array.ForEach(covers, cover => cover.RestoreState(open));
        ShowOpened(open);
    }

    public void CloseCovers()
    {
        ShowOpened(false);
        Array.ForEach(covers, cover => cover.Close());
    }

    private void ShowOpened(bool whole)
    {
        opened.Node.Active = whole;
        foreach (var slider in covers.SelectMany(static cover => cover.sliders))
        {
            slider.Node.Art().Enabled = !whole;
        }
    }
}
