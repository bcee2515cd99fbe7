using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Rehearsal.Walkthroughs.Heart;

/// <summary>Through the heart's melodies, chains and circuits.</summary>
public sealed class HeartWalkthrough() : RepairWalkthrough(AndroidRepairComponent.Heart);
