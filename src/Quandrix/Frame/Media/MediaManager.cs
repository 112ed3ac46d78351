namespace Quandrix.Frame;

/// <summary>Saves what a camera sees as a picture, and stamps watermarks on pictures.</summary>
public sealed class MediaManager : MonoSingleton<MediaManager>
{
    private const int WatermarkTop = Screen.Height * 1543 / 2436;

    public void Initialize() { }

    public IEnumerator<Wait> CRCaptureScreenshot(Camera targetCam, bool disableCamAfterSS)
    {
        yield return Wait.Seconds(1);
        var target = new RenderTexture(Screen.Width, Screen.Height);
        targetCam.Enabled = true;
        targetCam.Target = target;
        targetCam.Render();

        yield return Wait.Frame;
        targetCam.Target = null;

        yield return Wait.Frame;
        var picture = target.ReadPixels();
        picture.SetPixels(Array.ConvertAll(picture.GetPixels(), pixel => pixel with { A = 1 }));
        target.Release();

        yield return Wait.Seconds(0.5f);
        this.Print("CapturedScreenshot : " + picture);
        targetCam.Enabled = !disableCamAfterSS;
        FileUtilities.SaveFile(picture.EncodePng(), AppConstants.AppDefaultSSPath);
        picture.Release();
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Changes the background itself. The position is that of the watermark's bottom left corner.</summary>
    public Texture AddWatermark(Texture background, Texture watermark, int startPositionX, int startPositionY) =>
        Blend(background, watermark, startPositionX, startPositionY, startPositionX + watermark.Width, startPositionY + watermark.Height);

    /// <summary>Makes a copy, on which the watermark's edge pixels run on to the screen's side and to about two thirds of its height.</summary>
    public Texture AddWatermark2(Texture background, Texture watermark, int startX, int startY)
    {
        var copy = new Texture(background.Width, background.Height);
        copy.SetPixels(background.GetPixels());
        return Blend(copy, watermark, startX, startY, Screen.Width, WatermarkTop);
    }

    private static Texture Blend(Texture picture, Texture watermark, int left, int bottom, int right, int top)
    {
        for (var y = Math.Max(bottom, 0); y < Math.Min(top, picture.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(right, picture.Width); x++)
            {
                var mark = watermark.GetPixel(x - left, y - bottom);
                picture.SetPixel(x, y, Color.Lerp(picture.GetPixel(x, y), mark, mark.A));
            }
        }

        picture.Apply();
        return picture;
    }
}
