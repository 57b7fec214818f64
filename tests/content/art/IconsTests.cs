/*
 * Checks that one background warm-up leaves the shared icons, and two pictures kept elsewhere,
 * already read before a view asks for them.
 */
using Tintrove.Content;

namespace Tintrove.Tests;

public sealed class IconsTests
{
    [Fact]
    public async Task The_warm_up_reads_every_picture_so_that_no_view_reads_one_as_it_first_shows()
    {
        await Icons.WarmUpInBackground();

        Sprite[] ownPictures = [SessionArt.Crown, MechanicIntroductions.All[0].MechanicSprite];
        Assert.All(Icons.All.Concat(ownPictures), picture => Assert.True(((SvgSprite)picture).IsRead));
    }
}
