using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>The pictures of one set of gear.</summary>
public sealed record WearSetReference(int SetTypeID, Sprite GlovesSprite, Sprite ShortsSprite, Sprite ShoesSprite);
