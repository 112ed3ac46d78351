namespace Quandrix.Engine.Graphics;

/// <summary>A clip's drawn frames, in layers, so that only what moves has to be drawn more than once.</summary>
public sealed class Storyboard
{
    public Vector2 size;

    /// <summary>Back to front.</summary>
    public List<Layer> layers = [];

    public float Length => layers.Max(layer => (float?)layer.frames.Sum(frame => frame.@for)) ?? 0;

    public sealed class Layer
    {
        /// <summary>Its middle, from the middle of the clip, y up.</summary>
        public Vector2 at;

        public Vector2 size;

        /// <summary>What it shows when its frames are over, or if it has none.</summary>
        public Sprite? art;

        public List<Frame> frames = [];

        public Sprite? PictureAt(float seconds)
        {
            foreach (var frame in frames)
            {
                if (seconds < frame.@for) return frame.art;
                seconds -= frame.@for;
            }

            return art;
        }
    }

    public sealed class Frame
    {
        public Sprite? art;

        /// <summary>Seconds.</summary>
        public float @for = 0.1f;
    }
}
