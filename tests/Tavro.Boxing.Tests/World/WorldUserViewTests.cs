/*
 * Checks that an avatar view given an unknown boxer id keeps the body it has.
 */
using Tavro.Boxing.Content.Templates.Avatars;
using Tavro.Boxing.World.Avatar;

namespace Tavro.Boxing.Tests.World;

public sealed class WorldUserViewTests : EngineTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_boxer_that_does_not_exist_is_refused_and_the_avatar_keeps_a_body(int id)
    {
        // The bad id is stored before the figure spawns, so a body must exist even then, before
        // the explicit selection is refused.
        Loop.Store.SetInt("CharacterID", id);
        var view = AvatarTemplates.Figure(isUser: true, out _).Spawn().Require<WorldUserView>();
        var body = view.CurrentBody;

        view.SelectAndInitBody(id);
        RunSeconds(0.2f);

        Assert.True(body.Exists());
        Assert.Same(body, Assert.Single(view.User3dModelParent.Children));
    }
}
