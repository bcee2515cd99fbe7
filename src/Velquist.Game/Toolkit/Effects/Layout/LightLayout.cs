namespace Velquist.Game.Toolkit.Effects.Layout;

/// <summary>Lights and circuits. All start dark unless they are given an intensity.</summary>
public static class LightLayout
{
    /// <summary>The cyan of power.</summary>
    public static readonly Color POWER = Color.Hex("#5fe9ff");

    /// <summary>A soft round light on a new child.</summary>
    public static LightTexture AddGlow(
        this Node parent, float radius, Color color, float intensity = 0, int order = 0, Vector2 at = default,
        string name = "Light", SortingLayer layer = default) =>
        parent.Add(name, at).ShowGlow(radius, color, order, layer).Node.AsLight(intensity: intensity);

    /// <summary>
    /// Makes a part's picture a light. The colour multiplies it, so draw in white what is to be coloured here.
    /// </summary>
    public static LightTexture AsLight(this Node part, Color? color = null, float intensity = 0)
    {
        var picture = Shining(part);
        return part.Attach(new LightTexture(picture) { Color = color ?? picture.Color, IntensityMultiplier = intensity });
    }

    public static SVGLight AsVectorLight(this Node part, float intensity = 0) =>
        part.Attach(new SVGLight(Shining(part)) { IntensityMultiplier = intensity });

    /// <summary>
    /// A circuit of the lights on a node and its children. If they have none yet, their pictures become the lights.
    /// </summary>
    public static CircuitTexture AsCircuit(
        this Node node, Color? color = null, float min = 3, float max = 4.5f, bool on = false, bool silent = false)
    {
        UnlitPictures(node).ForEach(part => part.AsLight(color));
        return node.Attach(new CircuitTexture { minIntensity = min, maxIntensity = max, on = on, fxDisabled = silent });
    }

    /// <inheritdoc cref="AsCircuit"/>
    public static SVGCircuit AsVectorCircuit(
        this Node node, float min = 3, float max = 4.5f, bool on = false, bool silent = false)
    {
        UnlitPictures(node).ForEach(part => part.AsVectorLight());
        return node.Attach(new SVGCircuit { minIntensity = min, maxIntensity = max, on = on, fxDisabled = silent });
    }

    private static PictureRenderer Shining(Node part)
    {
        var picture = part.Art();
        picture.Blend = Blend.Additive;
        return picture;
    }

    private static List<Node> UnlitPictures(Node node)
    {
        var members = node.Children.Prepend(node).ToList();
        return members.Exists(member => member.Get<Light>() is not null)
            ? []
            : members.FindAll(member => member.Get<PictureRenderer>() is not null);
    }
}
