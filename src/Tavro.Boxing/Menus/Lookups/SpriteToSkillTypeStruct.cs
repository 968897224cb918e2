using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>A row of the table of skill icons.</summary>
public readonly record struct SpriteToSkillTypeStruct(Sprite TargetSprite, SkillType SkillType);
