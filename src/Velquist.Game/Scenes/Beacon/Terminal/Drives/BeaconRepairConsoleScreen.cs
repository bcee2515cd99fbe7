/*
 * Runs the sliding puzzle that repairs the drives. Write types the page into four text renderers
 * and then lights the options; from there Move, Undo and Reset change the current
 * BeaconConsoleHardDrive, and ShowDrive redraws it. When Move reports a solved drive, Celebrate
 * flashes it and NextDrive raises hardDriveIndex, which selects the drive and counts the repairs.
 * The drives are read in OnCreate, so that has to happen before Drive is used.
 */
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Drives;

/// <summary>The repair page: eleven drives to slide into order, one after another.</summary>
public sealed class BeaconRepairConsoleScreen : BeaconConsoleScreen, ISteeredScreen
{
    public const int HARD_DRIVE_COUNT = 11;
    private const string UNDO = "Undo";
    private const int LINES_FOR_GRID = 10;
    private const int FLASH_COUNT = 4;
    private const float FLASH_STEP = 0.15f;

    public required TextRenderer mainTextMesh;
    public required TextRenderer progressTextMesh;
    public required TextRenderer hardDriveTextMesh;
    public required TextRenderer subtitleTextMesh;
    public required CursorHintDrag cursorHint;
    public required DPadHint dPadHint;

    /// <summary>The drive shown, which is also the number repaired.</summary>
    public int hardDriveIndex;

    private BeaconConsoleHardDrive[] hardDrives = [];
    /// <summary>
    /// Only PlayMoveSound uses this and the index below; an index of 0 means that no move has
    /// sounded yet.
    /// </summary>
    private GridDirection lastGridDirection;
    private int lastAudioClipIndex;

    /// <summary>Raised with the number of drives repaired.</summary>
    public event Action<int>? onRepair;

    /// <summary>
    /// Valid only while hardDriveIndex is below the number of drives; after the last repair it
    /// equals that number, and reading Drive would throw.
    /// </summary>
    public BeaconConsoleHardDrive Drive => hardDrives[hardDriveIndex];

    private TextRenderer[] Displays => [progressTextMesh, hardDriveTextMesh, subtitleTextMesh];

    /// <summary>A page that has not finished writing itself has no drive on show yet.</summary>
    private bool IsReady => !Writing && MoveOption(GridDirection.Up).button.On;

    public override void Toggle(bool active)
    {
        base.Toggle(active);
        if (active)
        {
            consolePanel.ShowTextHints();
            return;
        }

        consolePanel.HideTextHints();
        cursorHint.Hide();
        Array.ForEach(Displays, display => display.Text = "");
    }

    public override void Write()
    {
        OfferDirections(ActivationState.On);
        Offer("Return");
        Offer(UNDO);
        // The grid has its own renderer, so the main text leaves ten line breaks between header
        // and options. Typing leaves a trailing underscore as cursor, which DropCursor trims from
        // each renderer once the writing has moved on.
        Run(new SequenceAnimation(
            Type(mainTextMesh, WithOptions($"\n{Text("Repair.Header")}{new string('\n', LINES_FOR_GRID)}")),
            Type(progressTextMesh, ProgressText(hardDriveIndex)),
            DropCursor(progressTextMesh),
            DropCursor(mainTextMesh),
            Type(hardDriveTextMesh, Drive.GetScreenText()),
            DropCursor(hardDriveTextMesh),
            Type(subtitleTextMesh, Legend()),
            DropCursor(subtitleTextMesh),
            new BlockAnimation(() =>
            {
                ActivateOptions();
                // Undo was offered so that its line is listed, but there is nothing to take back
                // yet. This must follow ActivateOptions, which would light it again.
                options[UNDO].DeactivateState();
            }),
            Gamepad.InUse ? new BlockAnimation(1, dPadHint.Show) : null));
    }

    public void Move(GridDirection direction)
    {
        if (!IsReady)
        {
            return;
        }

        Offer(UNDO);
        options[UNDO].ActivateState();
        var solved = Drive.Move(direction);
        ShowDrive();
        if (solved)
        {
            Celebrate();
        }

        PlayMoveSound(direction);
    }

    public void Undo()
    {
        // False means that no step was left. After a single move, the first undo restores the
        // start and returns true; only the next press darkens the option.
        if (!Drive.Undo())
        {
            options[UNDO].DeactivateState();
        }

        ShowDrive();
    }

    public void Reset()
    {
        Drive.Reset();
        options[UNDO].DeactivateState();
        ShowDrive();
    }

    /// <summary>On the first drive, points at the button that leads home from where the fragments are.</summary>
    public void CheckCursorHint()
    {
        // The Working check also matters for HintedOption, which needs two fragments and an open
        // target: a solved drive has no target left, and flashing swaps the cells.
        if (hardDriveIndex == 0 && !cursorHint.IsShowing && !handler.Working()
            && OptionsData.SharedInstance.cursorHintsOn && IsReady)
        {
            cursorHint.Show([HintedOption().button.Node.Position]);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hardDrives = BeaconConsoleHardDriveDataReader.Read();
    }

    /// <summary>
    /// The share is of HARD_DRIVE_COUNT, without decimals: 3 repaired gives 300 / 11 = 27.27, shown
    /// as 27%.
    /// </summary>
    private static string ProgressText(int repaired) => $"{Text("Repair.Progress")} {repaired * 100f / HARD_DRIVE_COUNT:F0}%";

    private static string Legend() => string.Join(
        "\n\n",
        Text("Repair.Legend.Header"),
        $"{BeaconConsoleHardDrive.Glyph(BeaconConsoleHardDrive.FRAGMENT)} {Text("Repair.Legend.Fragmented")}",
        $"{BeaconConsoleHardDrive.Glyph(BeaconConsoleHardDrive.TARGET)} {Text("Repair.Legend.Allocated")}",
        $"{BeaconConsoleHardDrive.Glyph(BeaconConsoleHardDrive.IMMOVABLE)} {Text("Repair.Legend.Immovable")}");

    private static BlockAnimation DropCursor(TextRenderer display) => new(() => display.Text = display.Text.TrimEnd('_'));

    private ConsoleScreenOption HintedOption()
    {
        var fragments = Drive.GetPointsOfType(BeaconConsoleHardDrive.FRAGMENT);
        // Points come in reading order, so first is the upper fragment, or the left one within a
        // row. A covered target no longer counts as TARGET, so this is the first one still open.
        var (first, second, target) = (fragments[0], fragments[1], Drive.GetPointsOfType(BeaconConsoleHardDrive.TARGET)[0]);
        if (first.y == second.y)
        {
            return options[UNDO];
        }

        // Fragments in different columns, or left of the target, go right; otherwise the column is
        // corrected first, then the row. With fragments at (3,2) and (3,5) and a target at (6,4),
        // the hint is Right until the column is 6, then Down, as 2 < 4.
        if (first.x != second.x || first.x < target.x)
        {
            return MoveOption(GridDirection.Right);
        }

        return MoveOption(first.x > target.x ? GridDirection.Left : first.y < target.y ? GridDirection.Down : GridDirection.Up);
    }

    /// <summary>The hand was pointing for the drive as it stood, so it goes too.</summary>
    private void ShowDrive()
    {
        hardDriveTextMesh.Text = Drive.GetScreenText();
        cursorHint.Hide();
    }

    private void Celebrate()
    {
        // hardDriveIndex rises only in NextDrive, after the flashing, so the drive just solved is
        // added here.
        progressTextMesh.Text = ProgressText(hardDriveIndex + 1);
        var flash = new SequenceAnimation(
            true,
            FLASH_COUNT,
            Flash(BeaconConsoleHardDrive.FRAGMENT, BeaconConsoleHardDrive.TARGET),
            Flash(BeaconConsoleHardDrive.TARGET, BeaconConsoleHardDrive.FRAGMENT));
        handler.RunWorking("ChangeHardDrive", new SequenceAnimation(flash, new BlockAnimation(NextDrive)));
        handler.Play("BeaconConsoleComplete");
        Haptics.Play(HapticType.Success);
    }

    /// <summary>
    /// Swapping whole cell types is reversible only because a solved drive holds no TARGET: the
    /// cells turned into targets are exactly the fragments, and the second flash turns them back.
    /// </summary>
    private BlockAnimation Flash(char from, char to) => new(FLASH_STEP, () =>
    {
        Drive.Replace(from, to);
        ShowDrive();
    });

    private void NextDrive()
    {
        // After the last drive there is nothing to show, but listeners are still told the final
        // count.
        if (++hardDriveIndex < hardDrives.Length)
        {
            options[UNDO].DeactivateState();
            ShowDrive();
        }

        onRepair?.Invoke(hardDriveIndex);
    }

    /// <summary>A run of presses in one direction keeps one of the three sounds; a turn picks another.</summary>
    private void PlayMoveSound(GridDirection direction)
    {
        if (lastAudioClipIndex == 0 || direction != lastGridDirection)
        {
            // Leaving out the last sound makes a turn audible: after sound 2, the choice is
            // between 1 and 3. The first move chooses from all three.
            var others = Enumerable.Range(1, 3).Where(index => index != lastAudioClipIndex).ToArray();
            lastAudioClipIndex = others[Dice.Range(0, others.Length)];
            lastGridDirection = direction;
        }

        handler.Play($"BeaconConsoleMove{lastAudioClipIndex}");
    }
}
