/*
 * Checks the whole-number scale at which a camera picture is drawn for the size it covers: 1024 /
 * 640 is 1.6 and is rounded up to 2, while low quality stays at 1.
 */
using Kavrin.Desktop;

namespace Kavrin.Tests.Desktop;

public sealed class CameraPictureTests
{
    /// <summary>The story's film is a 640 x 360 picture that fills a 1280 x 720 canvas.</summary>
    [Theory]
    [InlineData(1280, 720, QualityLevel.Medium, 2)]
    [InlineData(1024, 576, QualityLevel.High, 2)]
    [InlineData(1920, 1080, QualityLevel.Medium, 3)]
    [InlineData(2560, 1440, QualityLevel.High, 4)]
    [InlineData(1920, 1080, QualityLevel.Low, 1)]
    [InlineData(0, 0, QualityLevel.Medium, 2)]
    public void IsDrawnWithAtLeastThePixelsItCovers(float width, float height, QualityLevel quality, int scale)
    {
        var film = new CameraPicture(640, 360);

        Assert.Equal(scale, TextureCache.TargetScale(film, new Vector2(width, height), quality));
    }

    /// <summary>
    /// The size asks for 20 times the picture, but the scale stops at 4.
    /// </summary>
    [Fact]
    public void StaysWithinTheLargestTexture() =>
        Assert.Equal(4, TextureCache.TargetScale(new CameraPicture(1000, 500), new Vector2(20000, 10000), QualityLevel.High));
}
