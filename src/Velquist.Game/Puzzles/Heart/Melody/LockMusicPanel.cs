using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Heart.Melody;

/// <summary>The heart's first lock: it plays four melodies on its five jewels, and each must be played back.</summary>
public sealed class LockMusicPanel : SceneHandlerPanel
{
    private const float TOUCH_RADIUS = 15;
    private const float GAMEPAD_REACH = 24;
    private const float QUIET_BEFORE_DEMONSTRATION = 2.5f;
    private const float NOTE_INTERVAL = 1;
    private const float REST_AFTER_DEMONSTRATION = 3;
    private const int COMPLETE_CLIPS = 3;
    private const float ROUND_LAMP_INTENSITY = 1.4f;
    private const float ROUND_LAMP_TIME = 0.6f;
    private const float NOTE_LAMP_INTENSITY = 1.3f;

    /// <summary>How long the note lamps stay red after a wrong note.</summary>
    private const float MISTAKE_TIME = 0.8f;

    private static readonly Color MISTAKE = Color.Hex("#ff4d5e");

    /// <summary>The notes count the jewels from 1.</summary>
    private static readonly int[][] lockSequences = [[1, 3, 4], [2, 1, 4, 5], [5, 3, 1, 2, 4], [3, 1, 3, 4, 5, 2]];

    public required VirtualCamera camera;
    public required LockMainNode[] lockMainNodes;

    /// <summary>One for each melody, lit once it has been played back, so that the player sees how many are left.</summary>
    public required LightTexture[] roundLamps;

    /// <summary>One for each note of the longest melody. Those of the melody at hand show; each lights as its note is
    /// demonstrated, in the jewels' cyan, and again in amber as the player plays it back.</summary>
    public required LightTexture[] noteLamps;

    private float timeSinceLastTouchEnded;
    private float timeSinceLastNodeChange;

    public int lockSequenceIndex { get; private set; }

    /// <summary>The next note of the demonstration.</summary>
    public int sequenceNodeIndex { get; private set; }

    /// <summary>The next note that the player must play.</summary>
    public int inputSequenceNodeIndex { get; private set; }

    public bool IsSolved => lockSequenceIndex == lockSequences.Length;

    public IReadOnlyList<int> Melody => lockSequences[lockSequenceIndex];

    public override PanelType PanelType => PanelType.PuzzleSet;

    public LockMainNode NodeOf(int note) => lockMainNodes[note - 1];

    public override void Run()
    {
        foreach (var node in lockMainNodes)
        {
            node.Circuit.Turn(true);
            AddInteractive(node);
        }

        ShowNotes(0, LightLayout.POWER);
        handler.RunWorking("LockMusicPanelRun", new DelayAnimation(5));
        ShowTextHints();
        handler.RegisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate()
    {
        if (handler.currentPanel != this || IsSolved)
        {
            return;
        }

        timeSinceLastTouchEnded += Clock.DeltaTime;
        if (timeSinceLastTouchEnded < QUIET_BEFORE_DEMONSTRATION)
        {
            return;
        }

        timeSinceLastNodeChange += Clock.DeltaTime;
        if (timeSinceLastNodeChange >= NOTE_INTERVAL)
        {
            DemonstrateNote();
        }
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (handler.Pick(lockMainNodes, touchPoint, TOUCH_RADIUS) is not { } node)
        {
            return false;
        }

        SelectMainNode(node);
        return true;
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(lockMainNodes, GAMEPAD_REACH);

    public void RestoreStateFinished()
    {
        foreach (var node in lockMainNodes)
        {
            node.OnMusicOver();
        }

        foreach (var lamp in roundLamps)
        {
            lamp.IntensityMultiplier = ROUND_LAMP_INTENSITY;
        }

        foreach (var lamp in noteLamps)
        {
            lamp.Node.Parent!.Active = true;
            lamp.IntensityMultiplier = 0;
        }
    }

    private void DemonstrateNote()
    {
        var node = NodeOf(Melody[sequenceNodeIndex]);
        node.Pulse(true);
        PlayLockMainNodeChord(node);
        if (sequenceNodeIndex == 0)
        {
            handler.StartWorking("LockMusic", displayBands: true);
        }

        ShowNotes(sequenceNodeIndex + 1, LightLayout.POWER);

        timeSinceLastNodeChange = 0;
        if (++sequenceNodeIndex == Melody.Count)
        {
            sequenceNodeIndex = inputSequenceNodeIndex = 0;
            timeSinceLastNodeChange = -REST_AFTER_DEMONSTRATION;
            handler.StopWorking();
        }
    }

    private void SelectMainNode(LockMainNode node)
    {
        sequenceNodeIndex = 0;
        timeSinceLastTouchEnded = 0;
        var right = node == NodeOf(Melody[inputSequenceNodeIndex]);
        node.Pulse(right);
        PlayLockMainNodeChord(node);
        ShowNotes(right ? inputSequenceNodeIndex + 1 : Melody.Count, right ? HeartLayout.AMBER : MISTAKE);
        if (!right)
        {
            this.PlayMistake();
            inputSequenceNodeIndex = 0;
            Run(new BlockAnimation(MISTAKE_TIME, ClearNotes));
        }
        else if (++inputSequenceNodeIndex == Melody.Count)
        {
            CompleteMelody();
        }
    }

    private void CompleteMelody()
    {
        foreach (var node in Melody.Select(NodeOf))
        {
            Run(new SequenceAnimation(new BlockAnimation(0.5f, node.FadeIn), new BlockAnimation(1, () => node.Pulse(true))));
        }

        var fanfare = $"Complete{(lockSequenceIndex % COMPLETE_CLIPS) + 1}";
        Run(new BlockAnimation(0.5f, () =>
        {
            Play(fanfare);
            Haptics.Play(HapticType.MediumImpact);
        }));
        inputSequenceNodeIndex = 0;
        Run(new LightTextureIntensityAnimation(roundLamps[lockSequenceIndex], ROUND_LAMP_TIME, ROUND_LAMP_INTENSITY));
        lockSequenceIndex++;
        if (IsSolved)
        {
            handler.RunWorking("OpenLocks", new BlockAnimation(3, Finish));
        }
        else
        {
            handler.RunWorking("LockComplete", new DelayAnimation(6));
            Run(new BlockAnimation(ROUND_LAMP_TIME, () => ShowNotes(0, LightLayout.POWER)));
        }
    }

    private void Finish()
    {
        RestoreStateFinished();
        Haptics.Play(HapticType.Success);
        handler.UnregisterForWorkingUpdate(this);
        RaiseStateChanged();
    }

    /// <summary>Puts the lamps out after a mistake, unless the player has begun again meanwhile.</summary>
    private void ClearNotes()
    {
        if (inputSequenceNodeIndex == 0 && sequenceNodeIndex == 0)
        {
            ShowNotes(0, LightLayout.POWER);
        }
    }

    /// <summary>Shows as many note lamps as the melody at hand has notes, and lights the first few of them.</summary>
    private void ShowNotes(int lit, Color color)
    {
        foreach (var (index, lamp) in noteLamps.Index())
        {
            lamp.Node.Parent!.Active = index < Melody.Count;
            lamp.Color = color;
            lamp.IntensityMultiplier = index < lit ? NOTE_LAMP_INTENSITY : 0;
        }
    }

    private void PlayLockMainNodeChord(LockMainNode node) =>
        Play($"HeartLockMainNode{Array.IndexOf(lockMainNodes, node) + 1}", ifActive: true);
}
