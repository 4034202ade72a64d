// How much of the sun reaches a point. Near the camera a sharp map that holds everything takes over
// from a coarse one that holds the whole map's hills and trees.

#ifdef SHADOWS
uniform sampler2DShadow nearShadow;
uniform sampler2DShadow farShadow;

float coarseSunshine(vec3 point) { return texture(farShadow, (toFarShadow * vec4(point, 1.0)).xyz); }

float sharpSunshine(vec3 point) {
    vec3 place = (toNearShadow * vec4(point, 1.0)).xyz;
#ifdef FINE
    vec3 first = vec3(0.9, 0.4, 0.0) * shadowTexel;
    vec3 second = vec3(-0.4, 0.9, 0.0) * shadowTexel;
    return 0.25 * (texture(nearShadow, place + first) + texture(nearShadow, place - first)
        + texture(nearShadow, place + second) + texture(nearShadow, place - second));
#else
    return texture(nearShadow, place);
#endif
}
#endif

float sunshineAt(vec3 point, float nearness) {
#if !defined(SHADOWS)
    return 1.0;
#elif defined(NEAR) && defined(FAR)
    return mix(coarseSunshine(point), sharpSunshine(point), nearness);
#elif defined(NEAR)
    return sharpSunshine(point);
#else
    return coarseSunshine(point);
#endif
}
