/*
 * Provides the easing functions that a step stores and its routines call on every frame. GetEase
 * picks one by type and power from a table. The In functions are plain powers, and the Out and
 * InOut ones are built from them by flipping and mirroring.
 */
namespace Frell;

/// <summary>The arithmetic of the step timelines.</summary>
public static class TweenCustom
{
    /// <summary>Polynomial eases from (0, 0) to (1, 1). None clamps what it takes or gives.</summary>
    public static class Ease
    {
        /// <summary>
        /// The larger this is, the further OutBack passes 1. The weights there differ by exactly 1,
        /// which makes the ease start at 0.
        /// </summary>
        private const float Overshoot = 1.70158f;

        // By power from Quad, then by type.
        private static readonly Function[][] Table =
        [
            [InQuad, OutQuad, InOutQuad, OutBackQuad],
            [InCubic, OutCubic, InOutCubic, OutBackCubic],
            [InQuart, OutQuart, InOutQuart, OutBackQuart],
            [InQuint, OutQuint, InOutQuint, OutBackQuint],
        ];

        /// <summary>Maps progress to eased progress.</summary>
        public delegate float Function(float x);

        /// <summary>Which end is slow, or that the end is overshot.</summary>
        public enum Type
        {
            /// <summary>
            /// The order of these members is the column order of Table, so change both together.
            /// </summary>
            In,
            Out,
            InOut,
            OutBack,
        }

        /// <summary>The exponent, 1 to 5.</summary>
        public enum Power
        {
            /// <summary>
            /// Stands before Quad and so has no row in Table.
            /// </summary>
            Linear,
            Quad,
            Cubic,
            Quart,
            Quint,
        }

        /// <summary>
        /// Out with Quart is row 2, column 1: OutQuart. Linear gives row -1, and anything outside
        /// the table falls back to the linear ease, whatever the type.
        /// </summary>
        public static Function GetEase(Type type, Power power) =>
            Table.ElementAtOrDefault(power - Power.Quad)?.ElementAtOrDefault((int)type) ?? Linear;

        public static float Linear(float x) => x;

        public static float InQuad(float x) => x * x;

        public static float InCubic(float x) => x * x * x;

        public static float InQuart(float x) => x * x * x * x;

        public static float InQuint(float x) => x * x * x * x * x;

        /// <summary>
        /// The In ease turned round: 0.5 gives 1 - 0.25 = 0.75.
        /// </summary>
        public static float OutQuad(float x) => 1 - InQuad(1 - x);

        public static float OutCubic(float x) => 1 - InCubic(1 - x);

        public static float OutQuart(float x) => 1 - InQuart(1 - x);

        public static float OutQuint(float x) => 1 - InQuint(1 - x);

        public static float InOutQuad(float x) => Mirrored(InQuad, x);

        public static float InOutCubic(float x) => Mirrored(InCubic, x);

        public static float InOutQuart(float x) => Mirrored(InQuart, x);

        public static float InOutQuint(float x) => Mirrored(InQuint, x);

        public static float OutBackLinear(float x) => OutPowBack(x, 1);

        public static float OutBackQuad(float x) => OutPowBack(x, 2);

        public static float OutBackCubic(float x) => OutPowBack(x, 3);

        public static float OutBackQuart(float x) => OutPowBack(x, 4);

        public static float OutBackQuint(float x) => OutPowBack(x, 5);

        /// <summary>
        /// Here p is a weight, not an exponent. At 0 the terms cancel to 0; at 0.5 with p = 2 the
        /// result is 1.1875, already past the end.
        /// </summary>
        public static float OutPowBack(float x, float p) => 1 + p * InQuad(x - 1) + p * InCubic(x - 1) - InQuart(x - 1);

        public static float OutBack(float x) => 1 + (Overshoot + 1) * InCubic(x - 1) + Overshoot * InQuad(x - 1);

        /// <summary>
        /// The first half is the In ease at half size and the second is its point reflection: with
        /// InQuad, 0.25 gives 0.125 and 0.75 gives 0.875. The halves meet at 0.5.
        /// </summary>
        private static float Mirrored(Function start, float x) =>
            x < 0.5f ? start(2 * x) / 2 : 1 - start(2 - 2 * x) / 2;
    }
}
