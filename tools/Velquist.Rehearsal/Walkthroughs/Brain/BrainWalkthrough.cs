using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>Through the cerebellum, the switchboard and the races of every lobe.</summary>
public sealed class BrainWalkthrough() : RepairWalkthrough(AndroidRepairComponent.Brain);
