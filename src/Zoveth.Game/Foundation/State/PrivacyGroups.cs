namespace Zoveth.Foundation;

// Both are stored and reported as their numbers.

public enum PRIVACY_AGE_GROUP
{
    NONE,
    AGE_0_TO_13,
    AGE_14_TO_19,
    AGE_20_TO_25,
    AGE_26_TO_30,
    AGE_31_TO_40,
    AGE_41_TO_50,
    AGE_51_TO_60,
    AGE_61_TO_99,
}

public enum PRIVACY_GENDER_GROUP
{
    NONE,
    GENDER_MALE,
    GENDER_FEMALE,
}
