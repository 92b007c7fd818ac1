namespace Zoveth.Platform;

public static partial class Resources
{
    /// <exception cref="InvalidDataException">The rig's text has a mistake.</exception>
    public static Rig? LoadRig(string path) =>
        Content.Load("rigs/", path, ".rig", static (path, _) => new RigReader(Content).Read(path));

    /// <inheritdoc cref="LoadRig"/>
    public static Rig? Rig(string path) => Required(LoadRig(path), "rig", path);
}
