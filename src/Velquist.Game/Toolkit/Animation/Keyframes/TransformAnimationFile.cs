/*
 * Turns lists of keyframes into XML text and back. Reading goes from Parse down through ReadFrame,
 * ReadPose and ReadVector, while Save builds the same tree through WriteFrame and WriteVector, so
 * a change to the layout has to be made on both sides. Only the duration is optional when reading:
 * a missing position, rotation or coordinate throws.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Velquist.Game.Toolkit.Animation.Keyframes;

/// <summary>Reads and writes keyframes as <c>Frames/Frame[@Duration]/NodeName/{Position,Rotation}/{X,Y,Z}</c>.</summary>
public static class TransformAnimationFile
{
    /// <summary>Where the recorder writes. The game reads its keyframes from the global bundle.</summary>
    public static string GetFilePath(string fileName) => $"{Platform.DataFolder}//Animations//{fileName}.xml";

    /// <summary>
    /// Null means that the lookup found nothing, and callers test for it. Text that is found but
    /// malformed throws instead.
    /// </summary>
    public static List<TransformFrame>? Load(string fileName) =>
        Content.Global.Find(fileName + ".xml", File.ReadAllText) is { } xml ? Parse(xml) : null;

    /// <summary>Takes text, not a stream: the files declare an encoding name that .NET does not know.</summary>
    public static List<TransformFrame> Parse(string xml) => [.. XElement.Parse(xml).Elements().Select(ReadFrame)];

    public static void Save(string fileName, IEnumerable<TransformFrame> frames)
    {
        var path = GetFilePath(fileName);
        // WriteAllText does not create folders, so this must come first. It does nothing if the
        // folder exists.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var root = new XElement("Frames", frames.Select(WriteFrame));
        // The declaration is put in by hand because an element's own text leaves it out.
        File.WriteAllText(path, $"{new XDeclaration("1.0", "utf8", "yes")}\n{root}\n");
    }

    /// <summary>
    /// A frame without a Duration attribute gets 0.1 seconds, as the cast of a missing attribute
    /// gives null.
    /// </summary>
    private static TransformFrame ReadFrame(XElement frame) => new(
        [.. frame.Elements().Select(ReadPose)],
        (float?)frame.Attribute("Duration") ?? TransformFrame.DEFAULT_DURATION);

    /// <summary>
    /// The element's own name is the node's name, so node names must be valid XML names.
    /// </summary>
    private static TransformInfo ReadPose(XElement node) =>
        new(node.Name.LocalName, ReadVector(Child(node, "Position")), ReadVector(Child(node, "Rotation")));

    private static Vector3 ReadVector(XElement vector) =>
        new((float)Child(vector, "X"), (float)Child(vector, "Y"), (float)Child(vector, "Z"));

    private static XElement Child(XElement parent, string name) =>
        parent.Element(name) ?? throw new InvalidDataException($"{parent.Name} has no {name}.");

    /// <summary>
    /// The invariant culture writes 0.1 with a point on every machine, which is what the cast in
    /// ReadFrame expects.
    /// </summary>
    private static XElement WriteFrame(TransformFrame frame) => new(
        "Frame",
        new XAttribute("Duration", frame.duration.ToString(CultureInfo.InvariantCulture)),
        frame.transformInfos.Select(pose =>
            new XElement(pose.name, WriteVector("Position", pose.position), WriteVector("Rotation", pose.rotation))));

    private static XElement WriteVector(string name, Vector3 vector) =>
        new(name, new XElement("X", vector.X), new XElement("Y", vector.Y), new XElement("Z", vector.Z));
}
