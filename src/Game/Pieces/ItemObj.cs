namespace Vudozadude.Game.Pieces;

/// <summary>The template of one kind of piece.</summary>
public sealed record ItemObj(ItemType m_ItemType, Template m_ItemObj);
