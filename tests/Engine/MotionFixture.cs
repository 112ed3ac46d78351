/*
 * Steps the runtime by whole frames for a time given in seconds, and builds nodes from YAML inside
 * a test, placed under the stage.
 */
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

/// <summary>A stage for pieces written as content.</summary>
public abstract class MotionFixture : InputFixture
{
    protected static void Pass(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++) Runtime.Current.Step();
    }

    protected Node Make(string yaml) => new Template("piece", new Blueprint(Yaml.Parse(yaml, "piece.yaml")).Build).Instantiate(Stage);
}
