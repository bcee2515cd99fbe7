/*
 * Keeps the aliens in numbered slots and derives from them availableAliens, the list of those idle
 * or moving, which the following code uses too. Each working update first handles following, then,
 * at intervals, sorts the available aliens by the height of their shadows and gives each its
 * drawing order and facing. RestoreState instead scatters them afresh on both sides of the
 * android. The list is only as fresh as the last CheckAvailableAliens, so each pass over it begins
 * with that call.
 */
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>
/// The aliens who keep the android company. This file holds who they are, and where and in what order they are drawn.
/// </summary>
public sealed partial class AlienFlock : SceneObject
{
    public const float DISTANCE_X = 750;

    private const float SORT_INTERVAL = 0.1f;
    private const int ORDERS_PER_PLACE = 10;
    private const int ORDERS_FROM_ANDROID = 500;

    /// <summary>A slot is emptied when its alien leaves the story; the others keep their numbers.</summary>
    public required Alien?[] aliens;
    public required Android android;

    private readonly List<Alien> availableAliens = [];
    private readonly List<Alien> sortedAliens = [];
    private float timeSinceLastSortingOrderUpdate;

    public Alien this[int index] => aliens[index] ?? throw new InvalidOperationException($"Alien {index} has left the flock.");

    public void RemoveAlienAt(int index)
    {
        // The indexer throws if the slot is already empty, so the slot must be cleared last, after
        // both lookups.
        availableAliens.Remove(this[index]);
        this[index].Node.Active = false;
        aliens[index] = null;
    }

    public void RestoreState()
    {
        // Must come first, as the next two steps work on the list it fills.
        CheckAvailableAliens();
        availableAliens.ForEach(alien => alien.Node.Active = true);
        SetAlienPositions();
    }

    /// <summary>Puts their idle loops out of step.</summary>
    public void RandomizeIdleAnimations()
    {
        foreach (var (index, alien) in aliens.Index())
        {
            if (alien is { Node.Active: true } && alien.GetAnimationState() == Alien.AnimationState.Idle)
            {
                // The offset grows with the slot number: 0 for slot 0, 0.15 for slot 1, 0.6 for
                // slot 4. The pattern above also skips emptied slots.
                alien.PlayAnimationAt(Alien.AnimationState.Idle, index * 0.15f);
            }
        }
    }

    /// <summary>Draws the nearer aliens over the farther, and turns those at rest towards the android.</summary>
    public void SortAliens()
    {
        CheckAvailableAliens();
        sortedAliens.Clear();
        sortedAliens.AddRange(availableAliens);
        // The lowest shadow comes first and, as the order falls by ten with each place, is drawn
        // on top.
        sortedAliens.Sort(static (a, b) => a.shadow.Position.Y.CompareTo(b.shadow.Position.Y));
        for (var index = 0; index < sortedAliens.Count; index++)
        {
            SetAlienSortingOrder(sortedAliens[index], index);
        }
    }

    public override void OnWorkingUpdate()
    {
        UpdateFollowing();
        timeSinceLastSortingOrderUpdate += Clock.DeltaTime;
        if (timeSinceLastSortingOrderUpdate > SORT_INTERVAL)
        {
            SortAliens();
            timeSinceLastSortingOrderUpdate = 0;
        }
    }

    protected override void OnStart()
    {
        android.onWalkStart += OnAndroidWalkStart;
        android.onWalkEnd += _ => OnAndroidWalkEnd();
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>
    /// Even indexes land 250 to 350 below the line and odd ones as far above it, which spreads
    /// neighbours over two rows.
    /// </summary>
    private static float GetAlienPositionYDiff(int alienIndex) => Dice.Range(250f, 350f) * (alienIndex % 2 == 0 ? -1 : 1);

    private void CheckAvailableAliens()
    {
        availableAliens.Clear();
        foreach (var alien in aliens)
        {
            // An emptied slot yields null, which matches neither state. The list closes such gaps,
            // so an index in it is not a slot number: with slot 0 empty, the alien in slot 1 has
            // index 0.
            if (alien?.GetAnimationState() is Alien.AnimationState.Idle or Alien.AnimationState.Moving)
            {
                availableAliens.Add(alien);
            }
        }
    }

    private void SetAlienSortingOrder(Alien alien, int sortIndex)
    {
        if (!alien.Node.Active)
        {
            return;
        }

        var toAndroid = android.activeView.shadow.Position - alien.shadow.Position;
        if (!alien.IsOnTheMove)
        {
            alien.Face(toAndroid.X > 0, immediately: false);
        }

        var side = toAndroid.Y > 0 ? ORDERS_FROM_ANDROID : -ORDERS_FROM_ANDROID;
        // SetSorting is given a difference, not an order. An initial order of 20 at place 2, with
        // the android higher up, wants 20 - 20 + 500 = 500; a shadow now at 490 gives a change of
        // 10, and one at 500 gives none.
        var change = alien.initialSortingOrder - (ORDERS_PER_PLACE * sortIndex) + side - alien.shadow.Art().SortingOrder;
        if (change != 0)
        {
            alien.Node.SetSorting(null, change);
        }
    }

    private void SetAlienPositions()
    {
        var positions = Enumerable.Range(0, availableAliens.Count).ToList();
        foreach (var (index, alien) in availableAliens.Index())
        {
            // Each slot is drawn at random and taken out of the list, so no two aliens share one.
            var slot = positions[Dice.Range(0, positions.Count)];
            positions.Remove(slot);
            var standsLeft = slot < availableAliens.Count / 2;
            // With five aliens, slots 0 and 1 stand left at -600 and -1350, and slots 2 to 4 right
            // at 550, 1300 and 2050. The -950 makes up for right-hand slots not counting from
            // zero.
            var x = standsLeft ? -600 - (DISTANCE_X * slot) : -950 + (DISTANCE_X * slot);
            alien.Node.Position = android.Node.Position + new Vector2(x, GetAlienPositionYDiff(index));
            alien.Face(standsLeft, immediately: true);
        }
    }
}
