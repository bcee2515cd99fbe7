/*
 * Edits keyframes by key press and plays them back in a loop. OnStart fills the frame list, enters
 * editing and registers for the updates that bring key presses to OnWorkingUpdate. The activate
 * key switches between editing, where one frame is held still, and playback of them all. Both
 * modes share the frame list, which must keep at least one frame, and an index that stays within
 * it.
 */
namespace Velquist.Game.Toolkit.Animation.Keyframes;

/// <summary>A developer's tool for making keyframe files inside a running scene. No shipped scene holds one.</summary>
public sealed class TransformAnimationRecorder : SceneObject
{
    public required string fileName;
    public required Node[] targetTransforms;
    public ConsoleKey activateKeyCode = ConsoleKey.A;
    public ConsoleKey recordKeyCode = ConsoleKey.R;
    public ConsoleKey duplicateFrameKeyCode = ConsoleKey.D;
    public ConsoleKey deleteFrameKeyCode = ConsoleKey.X;
    public ConsoleKey previousFrameKeyCode = ConsoleKey.P;
    public ConsoleKey nextFrameKeyCode = ConsoleKey.N;
    public float frameDurationMultiplier = 1;

    private List<TransformFrame> frames = [];
    private int frameIndex;
    private bool active;

    public override void OnWorkingUpdate()
    {
        // Tested before the editing keys, so it works in both modes, while the others act only
        // during editing.
        if (Keys.Released == activateKeyCode)
        {
            SetEditing(!active);
        }
        else if (active && Keys.Released is { } key)
        {
            Edit(key);
        }
    }

    protected override void OnStart()
    {
        var recorded = File.Exists(TransformAnimationFile.GetFilePath(fileName)) ? TransformAnimationFile.Load(fileName) : null;
        // An absent or empty recording becomes one frame of the present poses, so that ShowFrame
        // never divides by zero.
        frames = recorded is { Count: > 0 } ? recorded : [Capture()];
        SetEditing(true);
        handler.RegisterForWorkingUpdate(this);
    }

    private void SetEditing(bool editing)
    {
        active = editing;
        // Playback must end first, or it would go on moving the nodes under the editor's hands.
        StopAllAnimations();
        if (editing)
        {
            ShowFrame(frameIndex);
        }
        else
        {
            var steps = TransformAnimation.CreateAnimations(frames, this, targetTransforms, frameDurationMultiplier);
            Run(new SequenceAnimation(repeat: true, [.. steps]));
        }
    }

    private void Edit(ConsoleKey key)
    {
        if (key == recordKeyCode)
        {
            frames[frameIndex] = Capture();
            TransformAnimationFile.Save(fileName, frames);
        }
        else if (key == duplicateFrameKeyCode)
        {
            // The copy goes in before the frame and becomes the selected one: A, B with B selected
            // becomes A, B, B with the first B selected.
            frames.Insert(frameIndex, frames[frameIndex].Duplicate());
        }
        else if (key == deleteFrameKeyCode && frames.Count > 1)
        {
            // Deleting the first of three frames asks for index -1, which ShowFrame wraps to 1,
            // the last of the two left.
            frames.RemoveAt(frameIndex);
            ShowFrame(frameIndex - 1);
        }
        else if (key == previousFrameKeyCode || key == nextFrameKeyCode)
        {
            // Keeps changes made to the nodes before another frame's poses overwrite them. This is
            // in memory only: the record key writes the file.
            frames[frameIndex] = Capture();
            ShowFrame(frameIndex + (key == previousFrameKeyCode ? -1 : 1));
            Log.Info($"Frame index: {frameIndex}");
        }
    }

    /// <summary>
    /// The frame gets the default 0.1 seconds, whatever the duration of the one it replaces.
    /// </summary>
    private TransformFrame Capture() => new([.. targetTransforms.Select(TransformInfo.Of)], TransformFrame.DEFAULT_DURATION);

    private void ShowFrame(int index)
    {
        // Adding the count lets a step back wrap: of three frames, -1 gives 2, and 3 gives 0.
        frameIndex = (index + frames.Count) % frames.Count;
        foreach (var pose in frames[frameIndex].transformInfos)
        {
            if (Array.Find(targetTransforms, node => node.Name == pose.name) is not { } target)
            {
                return;
            }

            pose.Pose(target);
        }
    }
}
