uniform sampler2D uPicture;
uniform vec2 uPixelSize;

out vec4 pixel;

// Contrast below this is left alone, and the blur reaches at most so many pixels each way.
const float Faint = 0.045;
const float Reach = 0.85;

// Blurs each pixel along the edge that it lies on, never across it. Green stands in for brightness.
void main()
{
    vec2 spot = gl_FragCoord.xy * uPixelSize;
    vec2 corner = uPixelSize * 0.5;
    float rising = texture(uPicture, spot + corner).g - texture(uPicture, spot - corner).g;
    corner.x = -corner.x;
    float falling = texture(uPicture, spot + corner).g - texture(uPicture, spot - corner).g;

    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = length(along);
    float straightness = 1.0 - min(abs(along.x), abs(along.y)) / (contrast + 0.001);
    vec2 offset = along / (contrast + 0.001) * saturate(contrast / Faint - 1.0) * Reach * straightness * uPixelSize;
    pixel = (texture(uPicture, spot + offset) + texture(uPicture, spot - offset)) * 0.5;
}
