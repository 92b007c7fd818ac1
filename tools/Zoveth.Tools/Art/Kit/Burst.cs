namespace Zoveth.Tools.Art;

/// <summary>Rig text for copies of a picture that fly apart from a bone and shrink away, every other one less far.</summary>
sealed record Burst(string Name, string Picture, int Count, double Reach, double Scale = 1, string Parent = "root")
{
    public string Setup => Svg.Times(Count, i => $"bone {Name}{i} {Parent}\nslot {Name}{i} {Name}{i} {Picture} alpha=0\n");

    public string Keys(double start, double end) => Svg.Times(Count, i =>
    {
        var (sin, cos) = Math.SinCos((i + 0.3) * Math.Tau / Count);
        double reach = i % 2 == 0 ? Reach : 0.72 * Reach, peak = start + 0.35 * (end - start);
        return $"""
              {Name}{i}.x {start}:0 {end}:{reach * sin:0}:out
              {Name}{i}.y {start}:0 {end}:{reach * cos:0}:out
              {Name}{i}.rot {start}:0 {end}:{-40 * sin:0}:out
              {Name}{i}.scale {start}:{0.3 * Scale:0.##} {peak:0.##}:{Scale}:out {end}:{0.1 * Scale:0.##}:in
              {Name}{i}.alpha {start}:0 {start + 0.04:0.##}:1 {end - 0.08:0.##}:1 {end}:0

            """;
    });
}
