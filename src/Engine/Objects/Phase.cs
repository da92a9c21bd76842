namespace Vudozadude.Engine.Objects;

/// <summary>The parts of a step in which components and tasks run, in order.</summary>
internal enum Phase
{
    FixedStep,
    Update,
    LateUpdate,
}
