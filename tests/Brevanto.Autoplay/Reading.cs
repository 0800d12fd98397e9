namespace Brevanto.Autoplay;

/// <summary>What can be read off an object on screen.</summary>
public static class Reading
{
    extension(SceneObject seen)
    {
        /// <summary>The first text on or below the object.</summary>
        public string Text => seen.GetInChildren<Label>().Select(label => label.Text).FirstOrDefault(text => text.Length > 0, "");

        /// <summary>The first picture on or below the object.</summary>
        public string Sprite => seen.GetInChildren<Image>().Select(image => image.Sprite).FirstOrDefault(sprite => sprite.Length > 0, "");
    }
}
