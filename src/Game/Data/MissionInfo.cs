/*
 * Holds one stage goal as plain fields, which Copy overwrites in place.
 */
namespace Vudozadude.Game.Data;

/// <summary>One goal of a stage.</summary>
public sealed class MissionInfo
{
    public MissionType type;
    public MissionKind kind;
    public int count;

    public void Copy(MissionInfo other) => (type, kind, count) = (other.type, other.kind, other.count);
}
