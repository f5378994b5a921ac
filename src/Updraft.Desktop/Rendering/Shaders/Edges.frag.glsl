uniform sampler2D uPicture;

// The screen's UI, premultiplied, to lie over the smoothed picture as if it had been drawn onto it.
uniform sampler2D uOverlay;

out vec4 pixel;

// Contrast below this is left alone, and the blur reaches at most so many pixels each way.
const float Faint = 0.07;
const float Reach = 0.85;

vec4 near(int right, int up)
{
    return texelFetch(uPicture, clamp(ivec2(gl_FragCoord.xy) + ivec2(right, up), ivec2(0), textureSize(uPicture, 0) - 1), 0);
}

// Blurs each pixel along the edge that it lies on, never across it: the mean of the picture a little way to either side,
// read between pixels. Weighing the neighbours here, as filtering would, costs a processor far less than filtering does.
void main()
{
    vec4 upRight = near(1, 1);
    vec4 downLeft = near(-1, -1);
    vec4 upLeft = near(-1, 1);
    vec4 downRight = near(1, -1);

    // Green stands in for brightness.
    float rising = upRight.g - downLeft.g;
    float falling = upLeft.g - downRight.g;

    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = length(along);
    float straightness = 1.0 - min(abs(along.x), abs(along.y)) / (contrast + 0.001);
    vec2 offset = along / (contrast + 0.001) * saturate(contrast / Faint - 1.0) * Reach * straightness;

    // Two samples at opposite offsets share the middle, and each takes a neighbour on the same axis and one diagonal.
    vec2 share = abs(offset);
    vec4 across = (near(1, 0) + near(-1, 0)) * 0.5;
    vec4 upright = (near(0, 1) + near(0, -1)) * 0.5;
    vec4 diagonal = (offset.x * offset.y >= 0.0 ? upRight + downLeft : upLeft + downRight) * 0.5;
    vec4 smoothed = mix(mix(near(0, 0), across, share.x), mix(upright, diagonal, share.x), share.y);
    vec4 ui = texelFetch(uOverlay, ivec2(gl_FragCoord.xy), 0);
    pixel = smoothed * (1.0 - ui.a) + ui;
}
