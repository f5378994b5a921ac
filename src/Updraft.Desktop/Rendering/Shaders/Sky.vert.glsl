// The camera's forward axis, and its right and up axes scaled to the edges of the view.
uniform vec3 uAxes[3];

out vec3 vSight;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    vSight = uAxes[0] + uAxes[1] * corner.x + uAxes[2] * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
