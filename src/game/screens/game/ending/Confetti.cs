namespace Orvane;

/// <summary>Lets copies of one scrap of paper flutter down through its object's box, over and over.</summary>
public sealed class Confetti : Component
{
    public Image scrap = null!;
    public Color[] colors = [];
    public int count = 40;

    private readonly List<Scrap> scraps = [];

    protected override void OnStart()
    {
        for (var i = 0; i < count; i++)
        {
            var copy = scrap.Object.Clone();
            copy.Get<Image>().Color = colors[i % colors.Length];
            scraps.Add(new Scrap(copy, Column: (i + 0.5f) / count, Phase: Between(0, 1), Speed: Between(0.07f, 0.14f)));
        }
    }

    protected override void OnUpdate()
    {
        const float Sway = 30;
        foreach (var (paper, column, phase, speed) in scraps)
        {
            var falls = phase + speed * (float)Engine.Time;
            var sway = MathF.Sin(falls * 24);
            paper.LocalPosition = new Vector2(column * Object.Size.X + Sway * sway, -(falls % 1) * Object.Size.Y);
            paper.Rotation = falls * 900 + 50 * sway;
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, Engine.Random.NextSingle());

    /// <param name="Paper">Its control.</param>
    /// <param name="Column">Its share of the way from left to right.</param>
    /// <param name="Phase">Its share of the way down at time 0.</param>
    /// <param name="Speed">Falls from top to bottom in a second.</param>
    private sealed record Scrap(SceneObject Paper, float Column, float Phase, float Speed);
}
