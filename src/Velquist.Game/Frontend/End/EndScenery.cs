namespace Velquist.Game.Frontend.End;

/// <summary>What lies around the ending's figures, from the last stars to the morning.</summary>
public sealed class EndScenery : SceneObject
{
    public required PictureRenderer stars;
    public required PictureRenderer socket;
    public required Node seatedPlug;
    public required Node heldPlug;
    public required ParticleEmitter sparks;
    public required PictureRenderer afterglow;
    public required ParticleEmitter motes;

    /// <summary>The universe that the cable fed, dark now, left behind in the distance with its cable slack.</summary>
    public required PictureRenderer unpluggedUniverse;
    public required PictureRenderer cocoon;
    public required PictureRenderer stairs;
    public required PictureRenderer morning;
    public required PictureRenderer[] doorFrame;

    /// <summary>The plug passes into the hand, and the universe that it fed goes out.</summary>
    public void Unplug()
    {
        seatedPlug.Active = false;
        heldPlug.Active = true;
        sparks.Play();
        Run(new SVGFadeToAnimation(stars, 6, 0));
        Run(new SequenceAnimation(new DelayAnimation(3), new SVGFadeToAnimation(socket, 4, 0)));
    }

    public void Warm()
    {
        motes.Play();
        Run(new SVGFadeToAnimation(afterglow, 6, 1));
        Run(new SVGFadeToAnimation(unpluggedUniverse, 6, 1));
    }

    /// <summary>Wraps the android in light, so that nobody sees one body become the other.</summary>
    public void SpinCocoon() => Run(new SequenceAnimation(new DelayAnimation(4), new SVGFadeToAnimation(cocoon, 5.5f, 1)));

    public void OpenCocoon() => Run(new SVGFadeToAnimation(cocoon, 6, 0));

    /// <summary>At a cut, so that nothing of the shot before shows through them; the drift's far world stays behind.</summary>
    public void LayStairs() => (stairs.Alpha, unpluggedUniverse.Alpha) = (1, 0);

    public void BreakDay()
    {
        Run(new SVGFadeToAnimation(morning, 11, 1));
        Run(new SVGFadeToAnimation(afterglow, 11, 0));
        foreach (var piece in doorFrame)
        {
            Run(new SVGFadeToAnimation(piece, 9, 1));
        }
    }
}
