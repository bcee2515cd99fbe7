/*
 * Builds the exit, reset and rate dialogs on one shared kind of sheet. Each public method has
 * AddQuestion lay down the frame, emblem, title and note, then attaches the matching panel with
 * its answer buttons. The panels bind those buttons' clicks in their own OnCreate, so only looks
 * and positions are settled here.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Layout;

namespace Velquist.Game.Frontend.Dialogs.Layout;

/// <summary>The three questions: a dial, a title, two lines and a row of answers, on a pane of glass.</summary>
public static class DialogLayout
{
    private const float ANSWERS_Y = -182;
    /// <summary>
    /// Two answers sit mirrored about the centre, at -220 and 220; with three, the outer ones move
    /// out to -410 and 410 to leave room for the one at 0.
    /// </summary>
    private const float PAIR_X = 220;
    private const float TRIO_X = 410;

    public static ExitGamePanel AddExitDialog(SceneKit kit)
    {
        var sheet = AddQuestion(kit, "ExitGame", "Dialog.Exit", "EmblemExit");
        return sheet.Attach(new ExitGamePanel
        {
            yesButton = sheet.AddButton("Dialog.Exit.Yes", new(-PAIR_X, ANSWERS_Y)),
            noButton = sheet.AddButton("Dialog.Exit.No", new(PAIR_X, ANSWERS_Y), "MenuButtonAmber"),
        });
    }

    public static ResetGamePanel AddResetDialog(SceneKit kit)
    {
        var sheet = AddQuestion(kit, "ResetGame", "Dialog.Reset", "EmblemReset");
        return sheet.Attach(new ResetGamePanel
        {
            yesButton = sheet.AddButton("Dialog.Reset.Yes", new(-PAIR_X, ANSWERS_Y), "MenuButtonRed"),
            noButton = sheet.AddButton("Dialog.Reset.No", new(PAIR_X, ANSWERS_Y)),
        });
    }

    /// <summary>Its canvas, the panel's parent, is inactive until the caller opens it.</summary>
    public static RateGamePanel AddRateDialog(SceneKit kit)
    {
        var sheet = AddQuestion(kit, "RateGame", "Dialog.Rate", "EmblemRate");
        sheet.Parent?.Active = false;
        return sheet.Attach(new RateGamePanel
        {
            yesButton = sheet.AddButton("Dialog.Rate.Yes", new(-TRIO_X, ANSWERS_Y), "MenuButtonAmber"),
            maybeLaterButton = sheet.AddButton("Dialog.Rate.Later", new(0, ANSWERS_Y)),
            dontAskButton = sheet.AddButton("Dialog.Rate.Never", new(TRIO_X, ANSWERS_Y)),
        });
    }

    /// <summary>
    /// The name yields the node names and the key the text keys: "ExitGame" gives "ExitGameCanvas"
    /// and "ExitGamePanel", and "Dialog.Exit" gives the title and "Dialog.Exit.Note" below it.
    /// </summary>
    private static Node AddQuestion(SceneKit kit, string name, string key, string emblem)
    {
        var sheet = kit.AddModalSheet(name + "Canvas", name + "Panel", Overlay.DIALOG);
        sheet.AddPicture("DialogFrame");
        sheet.AddPicture(emblem, new(0, 260));
        sheet.AddLabel(key, MenuStyle.Title, new(0, 100));
        sheet.AddLabel(key + ".Note", MenuStyle.Note, new(0, -8)).LineSpacing = 1.45f;
        return sheet;
    }
}
