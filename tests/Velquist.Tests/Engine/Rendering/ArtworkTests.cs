/*
 * Reads the small drawing in LAMP and checks the nodes, bounds and sorting orders built from it,
 * then draws a scene whose art is missing. Expected values have y pointing up, the reverse of SVG,
 * so y changes sign between the drawing and the checks.
 */
namespace Velquist.Tests.Engine.Rendering;

public class ArtworkTests
{
    private const string LAMP = """
        <svg xmlns="http://www.w3.org/2000/svg">
        <defs><g id="Bolt"><circle r="1"/></g></defs>
        <g transform="translate(100 0)">
        <g id="Arm" transform="translate(0 20) rotate(90) scale(-2 2)" data-order="5">
        <rect x="1" y="2" width="10" height="4"/>
        <g id="Tip" transform="translate(10 0)"/>
        <g id="Light--1" data-blend="add" data-alpha="0.5"><circle r="50"/></g>
        </g>
        <polyline id="Walk" class="guide" points="0,0 5,-10"/>
        </g>
        <g id="Light--2" data-active="false"><use href="#Bolt" x="3"/></g>
        </svg>
        """;

    [Fact]
    public void PartsBecomeNodesThatStandWhereTheyWereDrawn() => Fresh.Run(() =>
    {
        var art = new Artwork("Lamp", LAMP);
        var lamp = Scene.Root.AddArt(art, order: 100);

        // The group without an id, the definitions and the guide become no nodes, and a suffix
        // such as "--1" is dropped from the name.
        Assert.Equal(["Arm", "Light"], lamp.Children.Select(child => child.Name));
        Assert.Null(lamp.Get<PictureRenderer>());
        // Tip's (10, 0) scales to (-20, 0), turns to (0, -20), then shifts by 20 down and 100
        // across to (100, 0).
        Assert.True(Vector2.Distance(new(100, 0), art.Anchor("Tip")) < 1e-3);
        Assert.True(Vector2.Distance(new(100, 0), lamp["Arm/Tip"].Position) < 1e-3);
        Assert.Equal([new(100, 0), new(105, 10)], art.Guide("Walk"));
        Assert.Equal(new Rect(1, -6, 10, 4), lamp.Art("Arm").Bounds);
        Assert.Equal(new Rect(2, -1, 2, 2), lamp.Art("Light").Bounds);

        var glow = lamp.Art("Arm/Light");
        Assert.Equal((Blend.Additive, 0.5f, 105), (glow.Blend, glow.Alpha, glow.SortingOrder));
        // The 105 is the 100 given to AddArt plus the data-order of 5, and Light--2 gets it too
        // without naming an order.
        Assert.Equal((false, 105), (lamp["Light"].Active, lamp.Art("Light").SortingOrder));
    });

    [Fact]
    public void MissingArtIsReportedAndSurvived() => Fresh.Run(() =>
    {
        Fixture.Open(root =>
        {
            root.Add("Camera").Attach(new Camera());
            root.AddArt("Nowhere");
            root.Add("Part").Show(new Artwork("Lamp", LAMP).Picture("Shade"));
        });
        using var compositor = new Compositor { Exact = true };
        // LAMP has no part called Shade, and drawing must carry on regardless. The image itself is
        // not needed, so it is disposed at once.
        compositor.Photograph(16, 9).Dispose();

        Assert.Contains("Nowhere.svg", Content.Missing);
        Assert.Contains(Content.Missing, missing => missing.Contains("Shade"));
    });
}
