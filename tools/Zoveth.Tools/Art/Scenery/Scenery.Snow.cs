namespace Zoveth.Tools.Art;

static partial class Scenery
{
    /// <summary>A fir under snow, 110 x 160.</summary>
    public static string SnowyFir(string needles = "#3F9A86") =>
        Conifer(needles, Shape("M0-76Q-16-47-37-23Q-28-12-19-21Q-9-8 1-19Q12-9 20-21Q29-13 37-23Q16-47 0-76Z", Snow, 0) +
            Shape("M0-76Q16-47 37-23Q29-13 20-21Q12-48 0-76Z", SnowShade, 0));

    /// <summary>A snowman in hat and scarf, 120 x 130.</summary>
    public static string Snowman(string scarf = Ink.Red) =>
        Shadow(0, 0, 42, 10) + Pair(Stroke("M26-46L56-66M46-59L48-73M46-59L59-55")) +
        Puff(Snow, SnowShade, Line, (0, -30, 32)) + Puff(Snow, SnowShade, Line, (0, -79, 23)) +
        Shape("M8-56L12-32L24-35L20-58Z", scarf, 3.5) + Cord("M-19-60Q0-51 19-60", scarf, 7, 3.5) +
        Circle(-2, -36, 3.2, Ink.Cocoa, 0) + Circle(-2, -22, 3.2, Ink.Cocoa, 0) +
        Pair(Circle(9, -84, 3, Ink.Cocoa, 0) + Circle(15, -75, 4, Pink, 0)) + Shape("M-1-81L16-76L-1-73Z", "#FF9A3C", 2.2) +
        At(0, -98, Box(-15, -26, 30, 26, 4, "#5B6482", 4) + Box(-13, -11, 26, 7, 0, scarf, 0) +
            Box(-25, -3, 50, 7, 3.5, "#5B6482", 4), turn: -8);

    /// <summary>A boulder with a cap of snow, 84 x 58.</summary>
    public static string SnowyRock() =>
        Rock("#9FB0C6") +
        Shape("M-34-30Q-32-48-18-51L5-56Q20-56 32-33Q24-24 16-33Q6-21-5-33Q-14-24-21-32Q-28-24-34-30Z", Snow, 4);

    /// <summary>A holly bush under snow, 90 x 56.</summary>
    public static string SnowyBush() =>
        Bush("#3F9A86", Ink.Red) + Shape("M-27-32Q-22-54 0-54T27-32Q18-23 10-31Q0-21-9-31Q-19-23-27-32Z", Snow, 3.5);

    /// <summary>A low heap of snow without an outline, 120 x 34.</summary>
    public static string Drift() =>
        Shape("M-60 0Q-44-30-14-32Q8-33 18-20Q44-24 60 0Q0 10-60 0Z", SnowShade, 0) +
        Shape("M-54-6Q-40-30-14-32Q8-33 18-20Q38-23 50-11Q10-4-10-12Q-30-3-54-6Z", Snow, 0);

    /// <summary>An igloo, 160 x 100.</summary>
    public static string Igloo() =>
        Shadow(0, 0, 90, 14) +
        Solid("M-76-2C-76-128 76-128 76-2Q0 14-76-2Z", Snow,
            Shape("M22-94Q76-76 76-2Q56 2 40 4Q56-52 22-94Z", SnowShade, 0) +
            Stroke("M-72-30Q0-14 72-30M-60-58Q0-44 60-58M-38-83Q0-74 38-83M-52-26V-2M52-26V-2M-34-52L-38-25M34-52L38-25" +
                "M-16-79L-18-53M18-79L20-53", "#9CC4E6", 3)) +
        Shape("M-32 10V-14a32 32 0 0 1 64 0V10Z", "#EAF5FF") + Shape("M-18 10V-12a18 18 0 0 1 36 0V10Z", "#FFCF6E", 4);
}
