using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Room.Walking;

/// <summary>Something in a walkable area that the android goes over to when it is tapped. Its colliders are its shape.</summary>
public class CommentObject : InputTarget
{
    public FocusPanel? focusPanel;

    /// <summary>The keys of the lines that the android says about it.</summary>
    public string[] comments = [];

    /// <summary>Anything but zero makes it an exit, which is remarked on at the first touch and taken at the second.</summary>
    public Vector2 exitDirection;

    public bool touchedOnce;

    private AndroidTextConsole textConsole => field ??= Scene.FindAll<AndroidTextConsole>(includeInactive: true).First();

    /// <summary>The last of its colliders that holds the point.</summary>
    public Collider? GetClosestCollider(Vector2 touchPoint)
    {
        for (var index = Node.Components.Count - 1; index >= 0; index--)
        {
            if (Node.Components[index] is Collider collider && collider.Contains(touchPoint))
            {
                return collider;
            }
        }

        return null;
    }

    public void ShowComments()
    {
        if (focusPanel is not null && focusPanel != handler.currentPanel)
        {
            handler.SetCurrentPanel(focusPanel);
        }

        if (comments.Length > 0)
        {
            textConsole.Write(comments);
        }
    }
}
