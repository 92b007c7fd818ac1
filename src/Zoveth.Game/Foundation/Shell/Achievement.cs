/*
 * Describes an achievement's progress and its reward as records, compared by value.
 */
namespace Zoveth.Foundation;

public sealed record Achievement(
    string id, string description, string icon, bool isUnlocked, string type, int totalStep, int currentStep, Reward reward);

public sealed record Reward(string type, int number, bool received);
